namespace Wumble.Game;

// The play buttons, and the automatic mode that a long press starts.
public sealed partial class UIMainUI
{
    private const float SecondsBetweenBreaks = 0.5f;

    private Button m_PlayButton = null!;
    private Image m_PlayBtnImg = null!;
    private LongPressButton m_LongPlayBtn = null!;
    private Image m_LongPressedPlayButtonImage = null!;
    private SceneObject m_longPlayCaption = null!;
    private SceneObject m_StopBtn = null!;
    private SkeletonGraphic m_LongPressedEffect_SkeletonGraphic = null!;

    /// <summary>Whether automatic mode is running.</summary>
    private bool m_isLongClickBreakBamboo;

    private Tween? m_nextBreak;

    /// <summary>Only a single dish holds the mode back: those of a multiple break come up in it, one by one.</summary>
    private static bool CanStartAutomaticMode => Player.IsUnLockAutoBreak && !IsDishPending;

    /// <summary>Whether the dish of the last break waits for the next one: its panel closed undecided.</summary>
    private bool IsDishLeftUndecided => m_wasDishBreak && WouldReopen(m_multiplicityNum);

    /// <summary>Gives the plain play button this picture, and the pressed look of a spell.</summary>
    public void FreeLongSprite(Sprite sprite)
    {
        m_PlayBtnImg.Sprite = sprite;
        ButtonLook.PlainInSpell.ShowPressedOn(m_PlayButton);
    }

    /// <summary>What the Stop button does. A break in progress goes on, but none follows it.</summary>
    public void StopAutomaticMode()
    {
        HaltAutomaticMode();
        ShowStopButton(false);
    }

    private void BindPlayButtons()
    {
        m_PlayButton = Find<Button>(Bottom + "PlayButton");
        m_PlayBtnImg = Find<Image>(Bottom + "PlayButton");
        m_LongPlayBtn = Find<LongPressButton>(Bottom + "LongPressedPlayButton");
        m_LongPressedPlayButtonImage = Find<Image>(Bottom + "LongPressedPlayButton");
        m_longPlayCaption = Find(Bottom + "LongPressedPlayButton/Caption");
        m_StopBtn = Find(Bottom + "StopBtn");
        m_LongPressedEffect_SkeletonGraphic = Find<SkeletonGraphic>(Bottom + "LongPressedEffect");
        m_PlayButton.OnClick.SetListener(OnBreakBamboo);
        m_LongPlayBtn.OnClick.SetListener(OnBreakBamboo);
        m_LongPlayBtn.OnLongPress.SetListener(OnLongPressClick);
        m_LongPlayBtn.OnMouseUpTime.SetListener(OnUpPressClick);
        RegisterButtonClickEvent(Bottom + "StopBtn", OnStopBtnClick);
    }

    private void ShowPlayButtons(bool spellJustDrawn = false) => ShowPlayButtons(m_isLongClickBreakBamboo, spellJustDrawn);

    private void ShowPlayButtons(bool automatic, bool spellJustDrawn)
    {
        m_PlayButton.Object.SetActive(!Player.IsUnLockAutoBreak);
        m_LongPlayBtn.Object.SetActive(Player.IsUnLockAutoBreak);
        (IsSpellRunning ? ButtonLook.PlainInSpell : ButtonLook.Plain).ShowOn(m_PlayButton, m_PlayBtnImg);
        ButtonLook.ForLongPress(automatic, IsSpellRunning, spellJustDrawn)
            .ShowOn(m_LongPlayBtn, m_LongPressedPlayButtonImage);
        SetMultiplicitysSprite(automatic);
    }

    /// <summary>The Stop button lies over the play button, in place of its caption.</summary>
    private void ShowStopButton(bool shown)
    {
        m_StopBtn.SetActive(shown);
        m_longPlayCaption.SetActive(!shown);
        m_MultiplicityBtn.Interactable = !shown;
    }

    private void OnBreakBamboo()
    {
        if (!m_isLongClickBreakBamboo)
        {
            BreakBamboo();
        }
    }

    private void OnAutoBreakBambooSkill()
    {
        Player.IsUnLockAutoBreak = true;
        ShowPlayButtons();
    }

    private void OnLongPressClick()
    {
        if (CanStartAutomaticMode && !m_isLongClickBreakBamboo && m_afterBreak is null)
        {
            ShowStopButton(true);
            ShowPlayButtons(automatic: true, spellJustDrawn: false);

            // The first break is still the player's own: a dish that it brings back waits for the player. One that
            // finds too little energy leaves the mode off, or the play button would answer nothing until Stop.
            BreakBamboo();
            m_isLongClickBreakBamboo = !m_wasRefused;
        }
    }

    private void OnUpPressClick() => HaltAutomaticMode();

    private void OnStopBtnClick() => StopAutomaticMode();

    /// <summary>Every long-press button of the game raises this event, and the glow answers each of them.</summary>
    private void OnAutoEffect()
    {
        if (CanStartAutomaticMode)
        {
            m_LongPressedEffect_SkeletonGraphic.PlayOnce("beifen/idle");
        }
    }

    /// <summary>Ends the mode, and leaves the Stop button for the player to acknowledge that with.</summary>
    private void HaltAutomaticMode()
    {
        m_isLongClickBreakBamboo = false;
        m_nextBreak?.Kill();
        ShowPlayButtons();
    }

    /// <summary>Shows the idle look even in a spell; the Stop button stays for the player to acknowledge.</summary>
    private void EndAutomaticModeForWantOfEnergy()
    {
        m_isLongClickBreakBamboo = false;
        m_nextBreak?.Kill();
        ButtonLook.LongPressIdle.ShowOn(m_LongPlayBtn, m_LongPressedPlayButtonImage);
        SetMultiplicitysSprite();
    }

    private void OnAutoBreakBamboo()
    {
        if (m_isLongClickBreakBamboo && !IsDishLeftUndecided && m_nextBreak is not { IsDone: false })
        {
            HideBall();
            m_nextBreak = Delay(SecondsBetweenBreaks, BreakBamboo);
        }
    }

    /// <summary>After a break. A dish whose panel the player closed would only come back: it ends the mode.</summary>
    private void ContinueAutomaticMode()
    {
        if (IsDishLeftUndecided)
        {
            StopAutomaticMode();
        }
        else
        {
            OnAutoBreakBamboo();
        }
    }
}
