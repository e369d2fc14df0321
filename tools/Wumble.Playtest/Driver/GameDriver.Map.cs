namespace Wumble.Playtest;

public partial class GameDriver
{
    public const string StageMap = "MainUI/LevelStageMap";
    public const string DayOkButton = "MenuFinishtPanel/RewardObj/OkButton";

    private const float ScrollSeconds = 0.6f;

    /// <summary>The node of a stage, from 1.</summary>
    public static string StageNode(int stage) => $"{StageMap}/StageObj/Stage{stage}//StageBg";

    /// <summary>A part of a building site, from 1: its button, unless another is named.</summary>
    public static string BuildingSite(int site, string part = "BuildImg") => $"{StageMap}/BuildObj/Site{site}//{part}";

    /// <summary>Clicks the map button, and waits until the map takes clicks.</summary>
    public void OpenMap()
    {
        Click(MainBottom + "MapButton");
        WaitForMap();
    }

    public void WaitForMap() => WaitUntil(() => Page<UIMainUI>()!.IsMapOpen, what: "the map to take clicks");

    public void CloseMap()
    {
        Click("MainUI/HomeBtn");
        WaitUntil(() => Page<UIMainUI>()!.IsMapClosed, what: "the map to close");
    }

    /// <summary>Drags the open map until a node or a site is in reach, and clicks it.</summary>
    public void ClickOnMap(string path)
    {
        const int MostDrags = 4;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        for (int drags = 0; drags < MostDrags && !CanClick(path); drags++)
        {
            DragAt(middle, new Vector2(0, -MathF.Sign(Find(path).Transform.Position.Y) * middle.Y / 2));
        }

        Click(path);
    }

    /// <summary>Builds on a ready site of the open map. The last building of a map sets off the journey to the next.</summary>
    public void Build(int site)
    {
        ClickOnMap(BuildingSite(site));
        var building = Find(BuildingSite(site, "Building"));
        WaitUntil(() => building.Active, what: "the building to appear");
        WaitForMap();
    }

    /// <summary>From the open map to the popup of the day that is due.</summary>
    public void OpenCurrentStage()
    {
        ClickOnMap(StageNode(Player.StageID));
        WaitForPage<UIStageInfoItem>();
    }

    /// <summary>From the open map into the day that is due. Any three of the worn dishes must meet its goals.</summary>
    public void StartDay()
    {
        OpenMenus();
        for (int menu = 1; menu <= LevelStageManager.GetInstance().GetToggleCount(Player.StageID); menu++)
        {
            EditMenu(menu);
            ClickMenuDishes([.. Enumerable.Range(((menu - 1) * PlayerData.MenuSlots) + 1, PlayerData.MenuSlots)]);
            CloseMenuEditor();
        }

        Click("MenuPanel/StarBtn");
        WaitForPage<UIMenuFinishtPanel>();
    }

    /// <summary>Takes the running day's reward, and sits through the story of any partner that it brings.</summary>
    public void FinishDay()
    {
        ClickWhenReady(DayOkButton);
        if (IsShown<UIStoryPanel>())
        {
            ReadStory();
            ClickWhenReady("StoryPanel/CloseBtn");
            WaitForPage<UINewPartnerPanel>();
            Click("NewPartnerPanel/Mask");
        }

        Wait(ScrollSeconds);
    }
}
