namespace Wumble.Game;

/// <summary>
/// A partner. Each of its nine favour steps has a level column (stage, level, story id or -1)
/// and a skill column (<c>CharacterSkill</c> ids, 0 for none).
/// </summary>
public readonly struct CharacterDesc(string[] cells)
{
    public readonly int ID = Cell.Int(cells, 0);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Name = Cell.Int(cells, 1);

    public readonly string ChnName = Cell.Text(cells, 2);

    /// <summary><c>ArtData</c> id of the head.</summary>
    public readonly int HeadPortrait = Cell.Int(cells, 3);

    /// <summary><c>ArtData</c> id of the full figure.</summary>
    public readonly int PersonalImage = Cell.Int(cells, 4);

    /// <summary><c>ArtData</c> id of the card in the partner list.</summary>
    public readonly int IdentificationPhoto = Cell.Int(cells, 5);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Signature = Cell.Int(cells, 6);

    /// <summary><c>TextData</c> id.</summary>
    public readonly int Discribe = Cell.Int(cells, 7);

    /// <summary>The stage and level of favour from which the partner can serve a menu.</summary>
    public readonly int[] Reference = Cell.Ints(cells, 8);

    public readonly int[] Level1 = Cell.Ints(cells, 9);
    public readonly int[] Skill1 = Cell.Ints(cells, 10);
    public readonly int[] Level2 = Cell.Ints(cells, 11);
    public readonly int[] Skill2 = Cell.Ints(cells, 12);
    public readonly int[] Level3 = Cell.Ints(cells, 13);
    public readonly int[] Skill3 = Cell.Ints(cells, 14);
    public readonly int[] Level4 = Cell.Ints(cells, 15);
    public readonly int[] Skill4 = Cell.Ints(cells, 16);
    public readonly int[] Level5 = Cell.Ints(cells, 17);
    public readonly int[] Skill5 = Cell.Ints(cells, 18);
    public readonly int[] Level6 = Cell.Ints(cells, 19);
    public readonly int[] Skill6 = Cell.Ints(cells, 20);
    public readonly int[] Level7 = Cell.Ints(cells, 21);
    public readonly int[] Skill7 = Cell.Ints(cells, 22);
    public readonly int[] Level8 = Cell.Ints(cells, 23);
    public readonly int[] Skill8 = Cell.Ints(cells, 24);
    public readonly int[] Level9 = Cell.Ints(cells, 25);
    public readonly int[] Skill9 = Cell.Ints(cells, 26);
}
