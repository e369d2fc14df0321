/*
 * Holds an on/off state that clicks and code both change through one private setter, which
 * refreshes the marks, turns off the rest of the group and then raises the signal.
 */
namespace Wumble.Engine;

public sealed class Toggle : Widget
{
    private bool m_isOn;

    /// <summary>Raised for changes from code as well as by the player.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set => Change(ref field, value); }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set => Change(ref field, value); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    /// <summary>
    /// In a group that forbids switching off, clicking the toggle that is on assigns true again, so
    /// nothing differs and no signal is raised.
    /// </summary>
    private protected override void Activate() => IsOn = !IsOn || Group is { AllowSwitchOff: false };

    private protected override void Show()
    {
        base.Show();
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (!Change(ref m_isOn, on))
        {
            return;
        }

        if (on && Group is not null)
        {
            // FindAll copies the list, so handlers may change membership meanwhile. The others go
            // off, and signal it, before this toggle signals on.
            Group.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        }

        if (notify)
        {
            OnValueChanged.Invoke(on);
        }
    }
}
