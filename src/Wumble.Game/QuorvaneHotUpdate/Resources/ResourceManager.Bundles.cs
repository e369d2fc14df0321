using System.Collections;

namespace QuorvaneHotUpdate;

public sealed partial class ResourceManager
{
    private readonly Dictionary<string, Bundle> m_HasLoadList = [];
    private readonly Dictionary<string, Queue<OnBundleLoadBack?>> m_WaitList = [];

    public void PreloadBundles(bool isAsync, params string[]? bundleNames)
    {
        foreach (string name in UsesBundles ? bundleNames ?? [] : [])
        {
            LoadBundle(CheckBundleRealName(name), isAsync, null);
        }
    }

    /// <summary>Reports progress from 0 to 1, then finishes once. A bundle that fails counts as done.</summary>
    public void PreloadBundles(
        bool isAsync, Action<float>? callbackPercent, Action? callbackFinish, params string[]? bundleNames)
    {
        if (!UsesBundles)
        {
            callbackPercent?.Invoke(1);
        }

        if (!UsesBundles || bundleNames is null or [])
        {
            callbackFinish?.Invoke();
            return;
        }

        int done = 0;
        foreach (string realName in bundleNames.Select(CheckBundleRealName))
        {
            LoadBundle(realName, isAsync, bundle =>
            {
                if (bundle is null)
                {
                    Debug.LogError($"preload bundle:{realName}is null");
                }

                int count = ++done;
                callbackPercent?.Invoke((float)count / bundleNames.Length);
                if (count == bundleNames.Length)
                {
                    callbackFinish?.Invoke();
                }
            });
        }
    }

    /// <summary>Nothing counts references: a dependency goes even when another loaded bundle needs it.</summary>
    public void UnloadBundle(string bundleName, bool includeDependence, bool unloadAllLoadedObjects)
    {
        string name = CheckBundleRealName(bundleName);
        if (!m_HasLoadList.Remove(name, out Bundle? bundle))
        {
            return;
        }

        foreach (string dependency in includeDependence ? DependenciesOf(name) : [])
        {
            UnloadBundle(dependency, includeDependence: true, unloadAllLoadedObjects);
        }

        bundle.Unload(unloadAllLoadedObjects);
    }

    private string[] DependenciesOf(string name) =>
        name == m_MainBundleName ? [] : m_Manifest?.GetAllDependencies(name) ?? [];

    private void LoadBundle(string name, bool isAsync, OnBundleLoadBack? callback)
    {
        if (!isAsync && !m_bForceAsync)
        {
            DoLoadBundleSync(name, callback);
        }
        else if (m_HasLoadList.TryGetValue(name, out Bundle? loaded))
        {
            Answer(callback, loaded);
        }
        else
        {
            StartRoutine(LoadBundleAsync(name, callback));
        }
    }

    /// <summary>Does not wait for an asynchronous load of the same bundle: its caller needs the answer now.</summary>
    private void DoLoadBundleSync(string name, OnBundleLoadBack? callback)
    {
        if (!m_HasLoadList.ContainsKey(name))
        {
            // The manifest lists indirect dependencies too, so there is no need to recurse, even in a cycle.
            foreach (string each in DependenciesOf(name).Append(name).Where(each => !m_HasLoadList.ContainsKey(each)))
            {
                Cache(each, Bundle.LoadFromFile(GetBundlePath(each)));
            }
        }

        callback?.Invoke(m_HasLoadList.GetValueOrDefault(name));
    }

    private IEnumerator LoadBundleAsync(string name, OnBundleLoadBack? callback)
    {
        foreach (string dependency in DependenciesOf(name))
        {
            yield return LoadFileAsync(dependency, null);
        }

        yield return LoadFileAsync(name, callback);
    }

    /// <summary>However many ask while the file is loading, it is loaded once and they are answered in order.</summary>
    private IEnumerator LoadFileAsync(string name, OnBundleLoadBack? callback)
    {
        if (m_HasLoadList.TryGetValue(name, out Bundle? loaded))
        {
            Answer(callback, loaded);
        }
        else if (m_WaitList.TryGetValue(name, out Queue<OnBundleLoadBack?>? waiting))
        {
            waiting.Enqueue(callback);
        }
        else
        {
            m_WaitList[name] = waiting = new([callback]);
            BundleRequest request = Bundle.LoadFromFileAsync(GetBundlePath(name));
            yield return request;

            Cache(name, request.Bundle);
            m_WaitList.Remove(name);
            while (waiting.TryDequeue(out OnBundleLoadBack? next))
            {
                Answer(next, m_HasLoadList.GetValueOrDefault(name));
            }
        }
    }

    private void Cache(string name, Bundle? bundle)
    {
        if (bundle is not null && !m_HasLoadList.TryAdd(name, bundle))
        {
            // A synchronous request got there first.
            bundle.Unload(unloadAssets: true);
        }
    }

    /// <summary>An asynchronous answer that fails ends neither the request's caller nor the answers after it.</summary>
    private static void Answer(OnBundleLoadBack? callback, Bundle? bundle) =>
        Run.Guard((callback, bundle), static answer => answer.callback?.Invoke(answer.bundle));
}
