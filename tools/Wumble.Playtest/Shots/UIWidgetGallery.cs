/*
 * Fills two scrolling lists with numbered copies of one template item, to have content for trying
 * out widgets. The prefab must hold Bg/Item and a scroll view with a Text label's items at both
 * list paths.
 */
namespace Wumble.Playtest;

/// <summary>The test scene: one of every widget, and two lists too long for their frames.</summary>
internal sealed class UIWidgetGallery : UIPage
{
    public const int ItemsPerList = 20;

    public override string PrefabPath => "ResBundle/Prefab/Gallery/Widgets";

    public override void RegisterComponents()
    {
        RegisterButtonClickEvent("Bg/CloseBtn", Close);
        Fill("Bg/List");
        Fill("Bg/Strip");
    }

    private void Fill(string list)
    {
        for (int number = 1; number <= ItemsPerList; number++)
        {
            var item = Template.Copy(PagePrefab.Find("Bg/Item")!, "Item");
            item.Transform.SetParent(FindComponent<ScrollView>(list)!.Content);
            item.Find("Text")!.Get<Label>()!.Text = $"第{number}道";
            // Switched on last, so that a copy of a hidden template appears with its text in
            // place.
            item.SetActive(true);
        }
    }
}
