/*
 * Supplies pages whose lifecycle can be read from a log. Each override writes an entry such as
 * "A.load" to the list of calls that the stage provides as a service, so these pages work only
 * where such a list exists. The nested classes differ in identity alone, except that the tabs
 * share a page group.
 */
namespace Wumble.Tests;

/// <summary>A page that notes its lifecycle calls and clicks. Tests show the nested classes.</summary>
internal abstract class ProbePage : UIPage
{
    public override string PrefabPath => "Probe";

    /// <summary>
    /// Grows by one for each frame in which the manager updates this page, which shows who receives
    /// the frames.
    /// </summary>
    public int Updates { get; private set; }

    /// <summary>
    /// The result is null when the page was never built or has been unloaded, despite the return
    /// type.
    /// </summary>
    public static T Of<T>()
        where T : UIPage => UIPageManager.GetPageFromCache<T>()!;

    public override void RegisterComponents()
    {
        // Noted once per built page, so a second "load" in a log means that a second instance was
        // built.
        Note("load");
        RegisterButtonClickEvent("Btn", () => Note("click"));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Note("enter");
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // Null data and an empty array are both written as "refresh()".
        Note($"refresh({string.Join(',', data ?? [])})");
    }

    public override void OnExit()
    {
        base.OnExit();
        Note("exit");
    }

    public override void Update(float fDeltaTime) => Updates++;

    private void Note(string call) => Run.Service<List<string>>().Add($"{this}.{call}");

    internal sealed class A : ProbePage;

    internal sealed class B : ProbePage;

    internal sealed class C : ProbePage;

    internal class Tab1 : ProbePage
    {
        /// <summary>
        /// Tab2 inherits this value, so showing one tab hides the other.
        /// </summary>
        public override int PageGroup => 5;
    }

    internal sealed class Tab2 : Tab1;
}
