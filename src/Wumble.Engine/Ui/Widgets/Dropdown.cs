/*
 * Keeps a chosen index and shows its option in the caption. Activate puts a cover over the canvas,
 * moves a copy of List into it and fills that with one toggle for each option. Choosing an option,
 * clicking the cover or disabling the dropdown leads to Close, which destroys the cover and the
 * list with it.
 */
namespace Wumble.Engine;

/// <summary>
/// Lets the player pick one of its options. It opens a copy of its hidden <see cref="List"/> above everything else on
/// the canvas, as "DropdownList", in which the list's one toggle is repeated as "Option0", "Option1" and so on.
/// </summary>
public sealed class Dropdown : Widget
{
    private int m_value;
    private SceneObject? m_cover;
    private SceneObject? m_shownList;

    public Signal<int> OnValueChanged { get; } = new();

    public string[] Options { get; set => Change(ref field, value); } = [];

    public Label? Caption { get; set => Change(ref field, value); }

    public SceneObject? List { get; set; }

    public bool IsOpen => m_cover is not null;

    public int Value
    {
        get => m_value;
        set
        {
            // The inner Max keeps the upper bound at 0 when there are no options; Clamp would
            // throw on a bound of -1.
            if (Change(ref m_value, Math.Clamp(value, 0, Math.Max(0, Options.Length - 1))))
            {
                OnValueChanged.Invoke(m_value);
            }
        }
    }

    /// <summary>
    /// The index is stored without clamping or a signal; for one outside Options, Show sets a null
    /// caption.
    /// </summary>
    public void SetWithoutNotify(int value) => Change(ref m_value, value);

    private protected override void Activate()
    {
        if (List is null || IsOpen)
        {
            return;
        }

        m_cover = new SceneObject("DropdownCover", Object.GetInParents<Canvas>()?.Transform);
        m_cover.Transform.Stretch();
        m_cover.Add<Button>().OnClick.AddListener(Close);

        // The copy starts beside List, so its size and position are measured under the same
        // parent. Both are set again after the move, since anchors then refer to the cover.
        var list = Template.Copy(List, "DropdownList");
        var size = list.Transform.Size;
        var position = list.Transform.Position;
        list.Transform.SetParent(m_cover.Transform, stayInPlace: true);
        list.Transform.Size = size;
        list.Transform.Position = position;
        // The copy is still inactive, so the search has to include inactive objects.
        AddOptions(list.GetInChildren<Toggle>(includeInactive: true)[0].Object);
        list.SetActive(true);
        m_shownList = list;
        EventSystem.Appeared(m_cover);
    }

    private protected override void Show()
    {
        base.Show();
        Caption?.Text = Options.ElementAtOrDefault(m_value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The open list hangs under the canvas, not under this object, so it has to be closed
        // here.
        Close();
    }

    private void AddOptions(SceneObject pattern)
    {
        foreach (var (index, text) in Options.Index())
        {
            var option = Template.Copy(pattern, $"Option{index}");
            option.GetInChildren<Label>(includeInactive: true)[0].Text = text;
            var toggle = option.Get<Toggle>()!;
            // Set before the listener is added, so that marking the current option does not count
            // as a choice.
            toggle.IsOn = index == m_value;
            toggle.OnValueChanged.AddListener(_ =>
            {
                // Closing first lets listeners of the new value find the dropdown closed. The
                // toggle's state is ignored, so picking the current option closes the list too.
                Close();
                Value = index;
            });
        }

        // Goes last, because each option is copied from it.
        pattern.Destroy();
    }

    private void Close()
    {
        // The list may already be gone, for example with its canvas; only a living one is
        // announced, and before the cover takes it away.
        if (m_shownList is { IsDestroyed: false } list)
        {
            EventSystem.Vanishing(list);
        }

        m_cover?.Destroy();
        (m_cover, m_shownList) = (null, null);
    }
}
