namespace Wumble.Engine;

/// <summary>A widget's event. Unlike a C# event, anyone may clear its listeners.</summary>
public sealed class Signal
{
    private Action? m_listeners;

    public void AddListener(Action listener) => m_listeners += listener;

    public void RemoveListener(Action listener) => m_listeners -= listener;

    public void RemoveAllListeners() => m_listeners = null;

    /// <summary>Replaces all listeners with this one.</summary>
    public void SetListener(Action listener) => m_listeners = listener;

    public void Invoke() => m_listeners?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Action<T>? m_listeners;

    public void AddListener(Action<T> listener) => m_listeners += listener;

    public void RemoveListener(Action<T> listener) => m_listeners -= listener;

    public void RemoveAllListeners() => m_listeners = null;

    /// <summary>Replaces all listeners with this one.</summary>
    public void SetListener(Action<T> listener) => m_listeners = listener;

    public void Invoke(T value) => m_listeners?.Invoke(value);
}
