namespace Wumble.Playtest;

public partial class GameDriver
{
    public const string StageMap = "MainUI/LevelStageMap";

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

    /// <summary>From the open map to the popup of the day that is due.</summary>
    public void OpenCurrentStage()
    {
        ClickOnMap(StageNode(Player.StageID));
        WaitForPage<UIStageInfoItem>();
    }
}
