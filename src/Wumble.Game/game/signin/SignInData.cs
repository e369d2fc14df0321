namespace Wumble.Game;

/// <summary>One day of the sign-in, as the screens show it.</summary>
public sealed class SignInData
{
    /// <summary>The day, from 1.</summary>
    public int Index;

    public AwardDesc data;
    public AwardDesc adData;

    /// <summary>The day has been taken.</summary>
    public bool HasGen;

    /// <summary>The day can be taken now.</summary>
    public bool CanGen;

    /// <summary>The advert variant is switched on.</summary>
    public bool UseAd;
}
