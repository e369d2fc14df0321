namespace Wumble.Game;

/// <summary>Stands in for the screens that the main screen leads to and that do not exist yet.</summary>
internal sealed class PendingPage : UIPage
{
    public override string PrefabPath => "ResBundle/Prefab/UIMessageTip";

    public override void Refresh(object?[]? data) => Close();
}
