/*
 * Tries the widgets by typing, dragging, scrolling and clicking, then films the skeleton and
 * photographs the console.
 */
namespace Wumble.Playtest;

internal sealed class WidgetsShots : ShotFamily
{
    public void Gallery()
    {
        Start().Open<UIWidgetGallery>();
        Shoot("at-rest");

        Game.Type("Widgets//Password", "secret");
        Game.Type("Widgets//Name", "王小竹");
        Game.Drag("Widgets//Slider", new Vector2(140, 0));
        // The lists hold 20 items, so this one has to be scrolled to.
        Game.ScrollIntoView("Widgets//List//Item[11]");
        Game.Click("Widgets//Quality");
        Shoot("in-use");
    }

    public void Skeleton()
    {
        Start().Open<UIWidgetGallery>();
        Game.Find<SkeletonGraphic>("Widgets//Mascot").Play("atk_hand");
        Film("skeleton", seconds: 0.9, area: new Rect(520, 400, 520, 520));
    }

    public void Console()
    {
        Start(options: new DriverOptions { Settings = new StartSettings { IsDebugMode = true } });
        Log.Warning("A warning, 一条警告。");
        // Four fingers bring up the console, which needs the debug mode set at the start. The
        // warning is logged beforehand to give it something to show.
        Game.Touch(4);
        Game.Wait(1);
        Shoot("console");
    }
}
