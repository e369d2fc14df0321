using SkiaSharp;

namespace Wumble.Tests;

/// <summary>What the desktop program does and the driver otherwise does not.</summary>
public class WorkingAheadTests
{
    [Fact]
    public void PicturesFollowTheWindowsSize()
    {
        using var game = TestGame.Start();
        var grove = Run.Service<IAssetLibrary>().Find<Sprite>("MainUI/grove")!;

        foreach (float density in (float[])[0.25f, 0.5f])
        {
            Preloader.KeepUp(density);
            game.WaitForWorker(() => grove.Image.Width == Screen.Width * density);
            Assert.Equal(SKAlphaType.Opaque, grove.Image.AlphaType);
        }
    }

    [Fact]
    public void AfterTheRehearsalAPlayerRegistersWithServicesThatAnswerOnAWorker()
    {
        using var game = TestGame.Start(options: new() { Prepare = run => run.Provide(TaskScheduler.Default) });
        using var canvas = new SKNoDrawCanvas(1, 1);
        int roots = SceneObject.Roots.Count();
        Preloader.KeepUp(0.25f);
        foreach (bool isOnStage in (bool[])[true, false])
        {
            game.WaitForWorker(() =>
            {
                StartScene.Rehearsal!.Advance(canvas);
                return SceneObject.Roots.Count() > roots == isOnStage;
            });
        }

        game.PressStart();
        game.Register("13800138000", "bamboo77");
        game.VerifyAge(30);
        game.WaitForPage<UIMainUI>();
    }
}
