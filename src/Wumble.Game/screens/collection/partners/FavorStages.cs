namespace Wumble.Game;

/// <summary>How the three stages of a partner's favour look, wherever they are shown.</summary>
public static class FavorStages
{
    /// <summary>Shows a stage's picture and name. An unknown stage leaves both as they are.</summary>
    public static void Show(int stage, Image picture, Label name)
    {
        if (LookOf(stage) is var (art, text))
        {
            picture.ShowArt(art);
            name.Text = TableManager.GetInstance().GetText(text);
        }
    }

    private static (int Art, int Text)? LookOf(int stage) => stage switch
    {
        1 => (ArtIds.FavorStage1, TextIds.FavorStage1),
        2 => (ArtIds.FavorStage2, TextIds.FavorStage2),
        3 => (ArtIds.FavorStage3, TextIds.FavorStage3),
        _ => null,
    };
}
