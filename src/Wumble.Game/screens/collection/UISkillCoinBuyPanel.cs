/*
 * Trades the player's coins for skill coins and raises the skill-coin level when a threshold is
 * reached. InitPanel works out the price, whether it can be paid and how the button looks; a
 * purchase runs it before the check and again after the payment. AddSkillCoin changes the record
 * and opens UISkillLevelPanel for a level with a buff. Opening plays a chain of scale tweens that
 * share m_opening, and OnExit stops them and the coin's flight.
 */
namespace Wumble.Game;

/// <summary>Sells skill coins one at a time, each a step towards the next skill-coin level.</summary>
public class UISkillCoinBuyPanel : GamePage
{
    private static readonly Color g_paper = Color.Parse("#fff6df");

    private const float GrowSeconds = 0.1f;
    private const float WobbleSeconds = 0.05f;
    private const float FlightSeconds = 0.5f;

    private Transform m_RootTran = null!;
    private Label m_CoinText = null!;
    private Button m_BuyBtn_Button = null!;
    private SceneObject m_BtnText = null!;
    private Label m_DisBtnText = null!;
    private SceneObject m_DisEnoughBg = null!;
    private SkeletonGraphic m_SkillCoinEffect = null!;
    private Flight m_flight = null!;

    private int m_onceCoinNeed;
    private bool m_isEnough;
    private Tween? m_opening;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static BuffUpdateDesc NextLevel => TableManager.GetInstance().GetBuffUpdateDesc(Player.SkillCoinLevel + 1);

    private static bool IsSoldOut => NextLevel.ID == 0;

    public override void RegisterComponents()
    {
        m_RootTran = Find<Transform>("Root");
        m_CoinText = Find<Label>("Root/CoinBg/CoineIcon/CoinText");
        m_BuyBtn_Button = Find<Button>("Root/BuyBtn");
        m_BtnText = Find("Root/BuyBtn/BtnText");
        m_DisBtnText = Find<Label>("Root/BuyBtn/DisBtnText");
        m_DisEnoughBg = Find("Root/DisEnoughBg");
        m_SkillCoinEffect = Find<SkeletonGraphic>("Root/SkillCoinEffect");
        m_flight = new Flight(m_SkillCoinEffect, Find<Transform>("Root/SkillCoinPoint"), FlightSeconds);
        RegisterButtonClickEvent("Root/BuyBtn", OnBuyBtn_ButtonClick);
        RegisterButtonClickEvent("Root/CloseBtn", OnCloseBtn_ButtonClick);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // After growing to full size the root swings to 1.1, to 0.95 and back to 1, each step
        // started by the end of the one before: 0.1 + 3 × 0.05 = 0.25 seconds in all.
        ScaleRoot(1, GrowSeconds).OnComplete(StartChange1);
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        InitPanel();
    }

    public override void OnExit()
    {
        base.OnExit();
        OnMoveComplete();
        // Killed before the scale is set, or a running tween would overwrite the zero from which
        // the next opening grows.
        m_opening?.Kill();
        m_RootTran.LocalScale = Vector3.Zero;
    }

    public void InitPanel()
    {
        m_onceCoinNeed = GameConfig.Int(ConfigIds.SkillCoinPrice) ?? m_onceCoinNeed;
        m_isEnough = Player.Coin >= m_onceCoinNeed;
        bool canBuy = m_isEnough && !IsSoldOut;
        m_CoinText.ShowNumber(m_onceCoinNeed);
        ExtendTool.ChangeTextColor(m_CoinText, m_isEnough);

        // The red of a price out of reach reads on paper, not on the dark plate.
        m_CoinText.Outline = m_isEnough ? Color.Clear : g_paper;
        m_BuyBtn_Button.Interactable = canBuy;
        m_BtnText.SetActive(canBuy);
        // The highest level takes precedence over a lack of coins: the text names it, and the
        // not-enough background stays hidden.
        m_DisBtnText.Text = IsSoldOut ? "已满级" : "金币不足";
        m_DisBtnText.Object.SetActive(!canBuy);
        m_DisEnoughBg.SetActive(!canBuy && !IsSoldOut);
    }

    public void StartChange1() => ScaleRoot(1.1f, WobbleSeconds).OnComplete(StartChange2);

    public void StartChange2() => ScaleRoot(0.95f, WobbleSeconds).OnComplete(StartChange3);

    public void StartChange3() => ScaleRoot(1, WobbleSeconds);

    public void HandleCoinMove() => m_flight.Move();

    public void OnMoveComplete() => m_flight.Stop();

    public virtual void OnCloseBtn_ButtonClick()
    {
        Pages.Send(PageMessages.ClearMask);
        CloseWithSound();
    }

    public virtual void OnBuyBtn_ButtonClick()
    {
        Sound.PlayClick();
        // The coins may have changed since the panel was drawn, so the price and m_isEnough are
        // worked out again before they are used.
        InitPanel();
        if (!m_isEnough || IsSoldOut)
        {
            return;
        }

        Player.Coin -= m_onceCoinNeed;
        EventManager.Trigger(GameEvents.Coin, -m_onceCoinNeed);
        Pages.Send(PageMessages.AllCoin);
        AddSkillCoin();
        InitPanel();

        // The coin of a quick second purchase starts from the beginning.
        OnMoveComplete();
        m_SkillCoinEffect.Object.SetActive(true);
        m_SkillCoinEffect.Play("loop").On("fly", HandleCoinMove).OnComplete(OnMoveComplete);
        Pages.Send(PageMessages.UpdateSkillData);
    }

    private static void AddSkillCoin()
    {
        // Read before the level rises, because NextLevel would then give the row after this one.
        BuffUpdateDesc next = NextLevel;
        Player.SkillCoin++;
        // SkillCoin is a running total that is not reset here: with a threshold of 50, the 50th
        // coin raises the level.
        if (Player.SkillCoin >= next.Coin)
        {
            Player.SkillCoinLevel++;
            if (next.BuffID != SkillManager.NoBuff)
            {
                Sound.PlayOpen();
                // The popup looks up the level in the record, so it is opened after the raise.
                Pages.Open<UISkillLevelPanel>();
            }

            TaskManager.GetInstance().Advance(TaskManager.TaskType.E_OkrNum);
        }

        TaskManager.GetInstance().Advance(TaskManager.TaskType.E_GetSkillCoin);
    }

    private Tween ScaleRoot(float scale, float seconds)
    {
        // Stops the step before, so that two tweens do not drive the same scale.
        m_opening?.Kill();
        return m_opening = m_RootTran.ScaleTo(Vector3.One * scale, seconds);
    }
}
