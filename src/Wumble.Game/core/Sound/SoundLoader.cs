namespace Wumble.Game;

/// <summary>Gives the clip of that name, or null.</summary>
public delegate AudioClip? SoundLoader(string name);

/// <summary>Calls back with the clip of that name, or null, during the call or in a later frame.</summary>
public delegate void SoundLoaderAsync(string name, Action<AudioClip?> callBack);
