/*
 * Collects the member values for one component, then builds that component on demand. TrySet sorts
 * each markup value by the member's type: plain values and assets are resolved at once, while
 * references to objects, transforms or components are kept as paths. AddTo attaches a new
 * component, sets the ready values and queues the paths as actions in links, which the caller must
 * run once the tree is complete.
 */
using System.Reflection;

namespace Wumble.Engine;

/// <summary>One component of a template's node, with the values to give it.</summary>
internal sealed class ComponentPlan(Type type)
{
    private static readonly MethodInfo g_findAsset = typeof(IAssetLibrary).GetMethod(nameof(IAssetLibrary.Find))!;

    private readonly List<(MemberInfo Member, object Value)> m_values = [];
    private readonly List<(MemberInfo Member, MarkupValue Path)> m_references = [];

    /// <returns>False when the component has no such member.</returns>
    public bool TrySet(string name, MarkupValue value, IAssetLibrary library)
    {
        if (ComponentTypes.FindMember(type, name) is not { } member)
        {
            return false;
        }

        var wanted = TypeOf(member);
        if (wanted == typeof(SceneObject) || wanted == typeof(Transform) || wanted.IsSubclassOf(typeof(Component)))
        {
            m_references.Add((member, value));
        }
        else if (!wanted.IsSubclassOf(typeof(Asset)))
        {
            // Read once here, so repeated AddTo calls pass on the same object.
            m_values.Add((member, value.Read(wanted)));
        }
        else if (value.Text.Length > 0)
        {
            // An empty name skips this and leaves the member as the new component has it, yet
            // still counts as found.
            object? asset = g_findAsset.MakeGenericMethod(wanted)
                .Invoke(library, BindingFlags.DoNotWrapExceptions, null, [value.Text], null);
            m_values.Add((member, asset ?? throw value.Fault($"there is no {wanted.Name} \"{value.Text}\"")));
        }

        return true;
    }

    /// <param name="owner">The object that gets the component.</param>
    /// <param name="links">Receives the steps that must wait until the whole tree exists.</param>
    public void AddTo(SceneObject owner, List<Action> links)
    {
        var component = owner.Attach((Component)Activator.CreateInstance(type)!);
        foreach (var (member, value) in m_values)
        {
            Set(component, member, value);
        }

        foreach (var (member, path) in m_references)
        {
            links.Add(() => Set(component, member, Resolve(owner.Transform, path, TypeOf(member))));
        }
    }

    private static Type TypeOf(MemberInfo member) =>
        member is PropertyInfo property ? property.PropertyType : ((FieldInfo)member).FieldType;

    private static void Set(Component component, MemberInfo member, object value)
    {
        (member as PropertyInfo)?.SetValue(component, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        (member as FieldInfo)?.SetValue(component, value);
    }

    private static object Resolve(Transform from, MarkupValue path, Type wanted)
    {
        // Each step starts from the result of the one before, and null carries through to the end:
        // "../A" goes to the parent, then looks up A from there.
        var node = path.Text.Split('/').Aggregate((Transform?)from, (at, step) => step switch
        {
            "." => at,
            ".." => at?.Parent,
            _ => at?.Find(step),
        });
        // The first candidate of the wanted type wins, so of two matching components the earlier
        // is taken; a missing node leaves no candidates and ends in the fault.
        object[] candidates = node is null ? [] : [node, node.Object, .. node.Object.Components];
        return Array.Find(candidates, wanted.IsInstanceOfType)
            ?? throw path.Fault($"there is no {wanted.Name} at \"{path.Text}\"");
    }
}
