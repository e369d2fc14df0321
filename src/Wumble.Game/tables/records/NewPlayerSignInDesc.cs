namespace Wumble.Game;

/// <summary>A day of the sign-in.</summary>
public readonly struct NewPlayerSignInDesc(string[] cells)
{
    /// <summary>The day, from 1.</summary>
    public readonly int ID = Cell.Int(cells, 0);

    public readonly int Award = Cell.Int(cells, 1);

    /// <summary><c>Award</c> id when the day is claimed with an advert.</summary>
    public readonly int AdAward = Cell.Int(cells, 2);
}
