namespace QuorvaneHotUpdate;

/// <summary>Gets the loaded bundle, or null when its file failed to load.</summary>
public delegate void OnBundleLoadBack(Bundle? bundle);

public delegate void OnResouceLoadBack(Asset? obj);

public delegate void OnResouceLoadBack<in T>(T? resource);

public delegate void OnResoucesLoadBack<T>(T[]? resources);

public delegate void OnSceneLoadBack(string sceneName);
