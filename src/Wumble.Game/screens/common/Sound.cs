namespace Wumble.Game;

/// <summary>Plays effects at the volume that the player has chosen.</summary>
public static class Sound
{
    /// <param name="name">One of the <see cref="Sounds"/>.</param>
    public static void Play(string name) =>
        SoundManager.GetInstance().Play2DEffect(name, PlayerDataManager.GetInstance().EffectVolume, 1);

    public static void PlayClick() => Play(Sounds.Click);

    public static void PlayOpen() => Play(Sounds.Open);

    public static void PlayClose() => Play(Sounds.Close);
}
