/*
 * Pairs the resting and pressed pictures of a button and puts them on it. The factories choose the
 * pair for a state of the game, and ShowOn applies it, leaving the pressed picture to
 * ShowPressedOn, which can also be used alone.
 */
namespace Wumble.Game;

/// <summary>The pictures of a play button in one state of the game.</summary>
internal readonly record struct ButtonLook(string Resting, string Pressed)
{
    private const string LongPressed = "NewMain/zhujiemian_007";
    private const string LongPressedInSpell = "NewMain/zhujiemian_055";

    public static ButtonLook Plain => new("NewMain/zhujiemian_034", "NewMain/zhujiemian_046");

    public static ButtonLook PlainInSpell => new("NewMain/zhujiemian_052", "NewMain/zhujiemian_053");

    public static ButtonLook LongPressIdle => new("NewMain/zhujiemian_006", LongPressed);

    /// <summary>
    /// A spell just drawn outranks inSpell for the resting picture, but the pressed one looks at
    /// inSpell alone: (false, true, true) gives 054 and 055.
    /// </summary>
    public static ButtonLook ForLongPress(bool automatic, bool inSpell, bool spellJustDrawn) => new(
        spellJustDrawn ? (automatic ? "NewMain/zhujiemian_057" : "NewMain/zhujiemian_054")
        : inSpell ? (automatic ? "NewMain/zhujiemian_011" : "NewMain/zhujiemian_009")
        : automatic ? "NewMain/zhujiemian_008" : "NewMain/zhujiemian_006",
        inSpell ? LongPressedInSpell : LongPressed);

    public void ShowOn(Button button, Image face)
    {
        face.ShowSprite(Resting);
        ShowPressedOn(button);
    }

    public void ShowPressedOn(Button button) =>
        ResourceLoader.LoadSpriteLoaderAsync(Pressed, sprite => button.PressedSprite = sprite);
}
