/*
 * Ties the parts of the play screen together over its life. RegisterComponents binds the scene
 * objects that everything else uses, RegisterAllEvents connects page messages to handlers, and
 * OnEnter adds the game-wide events. Refresh then records the login and fills each part from the
 * player's data. From there OnUpdate passes the elapsed seconds to the timers, and OnExit returns
 * the screen to its resting state for the next login.
 */
namespace Wumble.Game;

/// <summary>
/// The play screen, opened after a login with the login type, the user id, the phone number and the password.
/// It stays beneath every other screen, and so runs its timers on a page message instead of as the current page.
/// </summary>
public sealed partial class UIMainUI : GamePage
{
    private const string Top = "MainPlayTopPoint/";
    private const string Bottom = "MainPlayBottomPoint/";

    /// <summary>
    /// Set at the first OnEnter and left set by OnExit, so entering again doesn't add the handlers
    /// twice, which would run each of them twice per event.
    /// </summary>
    private bool m_isListening;

    private static PlayerDataManager Player => PlayerDataManager.GetInstance();

    private static TableManager Tables => TableManager.GetInstance();

    private static TaskManager Tasks => TaskManager.GetInstance();

    /// <summary>
    /// Only looks up objects and hooks up buttons; values come later, in Refresh. A new part needs
    /// its Bind call here before anything reads its fields.
    /// </summary>
    public override void RegisterComponents()
    {
        BindLevel();
        BindCounters();
        BindEnergy();
        BindSkills();
        BindDishes();
        BindBreak();
        BindPlayButtons();
        BindMultiplier();
        BindTasks();
        BindGuide();
        BindNavigation();
        BindMap();
    }

    public override void RegisterAllEvents()
    {
        // Arguments are fetched by position and type, so a sender has to put a float of elapsed
        // seconds first here, and an int or an EquipInfo first for the handlers below that read
        // one.
        RegisterEvent(PageMessages.MainUpdate, message => OnUpdate(message.Get<float>(0)));

        RegisterEvent(PageMessages.AllCoin, OnAllCoinUpdate);
        RegisterEvent(PageMessages.UpdatePartnerCoin, OnUpdatePartnerCoin);
        RegisterEvent(PageMessages.WumblaDataUpdate, OnWumblaDataUpdate);
        RegisterEvent(PageMessages.UpdatePartnerRedPoint, OnUpdatePartnerRedPoint);
        RegisterEvent(PageMessages.HideBambooEffect, OnHideBambooEffect);
        RegisterEvent(PageMessages.UpdateTaskShow, OnTaskShowUpdate);
        RegisterEvent(PageMessages.EmptyEffactShow, OnEmptyEffactShow);

        RegisterEvent(PageMessages.UpdateSkillData, OnUpdateSkillData);
        RegisterEvent(PageMessages.ClearMask, OnClearMask);
        RegisterEvent(PageMessages.ClearTime, OnClearTime);
        RegisterEvent(PageMessages.UpdateRecoverMileage, message => OnUpdateRecoverMileage(message.Get<int>(0)));
        RegisterEvent(PageMessages.UpdateMaxMileage, message => OnUpdateMaxMileage(message.Get<int>(0)));
        RegisterEvent(PageMessages.UpdateMultiplicityNum, message => OnUpdateMultiplicityNum(message.Get<int>(0)));
        RegisterEvent(PageMessages.AutoBreakBambooSkill, OnAutoBreakBambooSkill);

        RegisterEvent(PageMessages.AutoBreakBamboo, OnAutoBreakBamboo);
        RegisterEvent(PageMessages.Multiplicity, OnMultiplicity);
        RegisterEvent(PageMessages.ResolveEquip, OnResolveEquip);
        RegisterEvent(PageMessages.ClearEffect, OnClearEffect);
        RegisterEvent(PageMessages.ClearBgMask, OnClearBgMask);
        RegisterEvent(PageMessages.ChangeEquip, message => OnChangeEquip(message.Get<EquipInfo>(0)));
        RegisterEvent(
            PageMessages.ChangeEquipBallEffect, message => OnChangeEquipBallEffect(message.Get<EquipInfo>(0)));
        RegisterEvent(PageMessages.HideJiantou, message => OnHideJiantou(message.Get<int>(0)));

        RegisterEvent(PageMessages.UpdateLevelStageData, OnUpdateLevelStageData);
        RegisterEvent(PageMessages.BuildOver, OnBuildOver);
        RegisterEvent(PageMessages.GoToStage, OnGoToStage);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        if (m_isListening)
        {
            return;
        }

        m_isListening = true;
        EventManager.Add<int>(GameEvents.Experience, OnExperienceUpdate);
        EventManager.Add<int>(GameEvents.Mileage, OnMileageUpdate);
        EventManager.Add<int>(GameEvents.Energy, OnEnergyUpdate);
        EventManager.Add<int>(GameEvents.Coin, OnCoinUpdate);
        EventManager.Add(GameEvents.AutoEffect, OnAutoEffect);
        // Under the same guard as the events above, so quitting calls OnQuitting once however
        // often the screen was entered.
        GameLogicSystem.GetInstance().Quitting += OnQuitting;
    }

    public override void Refresh(object?[]? data)
    {
        base.Refresh(data);
        // Comes before the Init calls, which build on the login. The data must be there: the "!"
        // only quiets the compiler and checks nothing.
        RecordLogin(data!);

        InitDishes();
        InitLevel();
        InitEnergy();
        InitPlayerInfoShow();
        InitTask();
        InitCacheEquipEffect();
        SetUnLockMultiplicitysData();
        ShowPlayButtons();
        InitPartnerRedPoint();

        SevenDaysReward();
        SetPlayerTime();
    }

    /// <summary>
    /// Automatic breaking stops before the map is put away, and CloseMapAtOnce uses no tweens, so
    /// no step of the map is left to finish after the exit.
    /// </summary>
    public override void OnExit()
    {
        StopAutomaticMode();
        OnClearBgMask();
        CloseMapAtOnce();
        base.OnExit();
    }

    private static string Number(int value) => TableManager.Format("{0}", value);

    /// <summary>
    /// Ratio(3, 10) gives "3/10".
    /// </summary>
    private static string Ratio(int part, int whole) => TableManager.Format("{0}/{1}", part, whole);

    /// <summary>
    /// False for a page that isn't in the cache as well as for one that is hidden, since the
    /// pattern doesn't match null.
    /// </summary>
    private static bool IsShown<T>()
        where T : UIPage => UIPageManager.GetPageFromCache<T>() is { isShow: true };

    /// <summary>
    /// The order counts: ShowLimiteEnergy may end the spell, so FollowUpBreak, coming last, works
    /// with the spell's state as of this update.
    /// </summary>
    private void OnUpdate(float seconds)
    {
        PlayeGameLimlit(seconds);
        ShowEnergy(seconds);
        ShowLimiteEnergy(seconds);
        EaseLevelRing(seconds);
        FollowUpBreak();
    }
}
