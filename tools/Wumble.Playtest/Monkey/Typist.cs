/*
 * Chooses the monkey's text with the Random it is given, either by the name of the field's object
 * or from a fixed list of nonsense.
 */
namespace Wumble.Playtest;

/// <summary>What the monkey types: mostly what a field asks for, so that forms get through, else nonsense.</summary>
internal sealed class Typist(GameDriver game, Random random)
{
    /// <summary>
    /// The minor's starting point registers with these too, so what is typed later mostly matches
    /// that account.
    /// </summary>
    public const string Phone = "13800000001", Password = "bamboo88";
    public const int MinorsAge = 12;

    private static readonly string[] g_nonsense =
    [
        "", " ", "0", "-1", "竹林小馆", "🐼🐼🐼🐼🐼🐼", "<b>{0}</b>", "\"\\&=?%\n\t", "\ud83d", "１２３４５６７８９０１",
        "abcdefghijk", "000000000000000", "99999999999999999X", new string('9', 300),
    ];

    public string Nonsense() => random.Pick(g_nonsense);

    /// <summary>
    /// One text in ten is nonsense whatever the field; a code field also gets nonsense while no
    /// code banner is shown.
    /// </summary>
    public string TextFor(InputField field) => random.Chance(0.1) ? Nonsense() : field.Object.Name switch
    {
        "UserIDInputField" or "PhoneNumInputField" => random.Chance(0.8) ? Phone : "13800000002",
        "PasswordInputField" => random.Chance(0.8) ? Password : "another7",
        "CodeInputField" when game.IsShown(CodeBanner.TemplateName) => game.BannerCode,
        "InputName" => "王小竹",
        "InputCard" => IdNumber.MakeUp(game.Now.AddYears(-random.Pick(MinorsAge, 17, 18, 40))),
        _ => Nonsense(),
    };
}
