namespace Wumble.Game;

/// <summary>The notice of a change of mileage, opened with the change and whether it is a gain.</summary>
public sealed class UIMileageChangePanel : GamePage
{
    private const float ShowSeconds = 1.5f;

    private Label m_NewMileage = null!;
    private Image m_Arrow = null!;
    private Image m_plate = null!;
    private float m_currentTime;
    private float m_closeTime;

    public override void RegisterComponents()
    {
        m_NewMileage = Find<Label>("MainBg/Bg/NewMileage");
        m_Arrow = Find<Image>("MainBg/Bg/Arrow");
        m_plate = Find<Image>("MainBg/Bg/Plate");
    }

    /// <summary>It belongs to the main screen, which goes on playing under the pages opened over it.</summary>
    public override void SetTop() => SetJustAbove<UIMainUI>();

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        var change = (int)data![0]!;
        m_NewMileage.ShowChange(change);
        m_Arrow.ShowTrend(change);
        m_plate.ShowPlateFor(isRed: change < 0);
        m_currentTime = 0;
        m_closeTime = GameConfig.Float(ConfigIds.PopupCloseDelay) is null ? 0 : ShowSeconds;
    }

    public override void Update(float fDeltaTime)
    {
        if ((m_currentTime += fDeltaTime) >= m_closeTime)
        {
            Close();
        }
    }
}
