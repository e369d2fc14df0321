/*
 * Runs the opening and closing of the map as chains of tweens, where the OnComplete of one step
 * starts the next. Opening slides the displays away, scales the map to 1, brings in its controls
 * and ends in HandMapToPlayer; OnHomeClick leads back in reverse order to Closed. Both entry
 * points check the state and set Moving at once, so a second click can't start a chain on top of a
 * running one. BindMapMoves must run before either. CloseMapAtOnce reaches the closed state
 * without tweens.
 */
namespace Wumble.Game;

// Opening and closing the map. It fades in over the grove, enlarged, and shrinks to its size with the mascot on it.
// Its place and its scale always change in step, which is what keeps its edges off the screen.
public sealed partial class UIMainUI
{
    private const float MapMoveSeconds = 0.5f;

    private ImageDragY m_ImageDragY = null!;
    private SceneObject m_mapMask = null!;
    private SceneObject m_backdrop = null!;
    private Transform m_Root = null!;
    private Transform m_Dian = null!;
    private Transform m_MainPlayTopPoint = null!;
    private Transform m_MainPlayBottomPoint = null!;
    private Transform m_TopPoint = null!;
    private Transform m_BottomPoint = null!;
    private Transform m_LevelStageLeftPoint = null!;
    private Transform m_LevelStageRightPoint = null!;
    private Transform m_HomeBtn = null!;
    private Transform m_HomeBtnPoint = null!;
    private Shuttle m_displayShuttle = null!;
    private Shuttle m_mapControls = null!;
    /// <summary>
    /// The map's scale and place as BindMapMoves finds them, before any opening. Closing returns to
    /// them, so the next opening starts from the same view.
    /// </summary>
    private Vector3 m_cacheScale;
    private Vector3 m_cacheLevelStageMapVec;
    private MapState m_mapState;

    private enum MapState
    {
        Closed,
        Moving,
        Open,
    }

    /// <summary>True while the map is on show and takes clicks.</summary>
    public bool IsMapOpen => m_mapState == MapState.Open;

    /// <summary>True while the play screen is in place, with no sign of the map.</summary>
    public bool IsMapClosed => m_mapState == MapState.Closed;

    private SceneObject[] Displays => [m_MainPlayTopPoint.Object, m_MainPlayBottomPoint.Object];

    public void OnOpenLevelStagePanel()
    {
        if (IsMapClosed)
        {
            SetMapState(MapState.Moving);
            StopBreakingThen(SlideDisplaysAway);
        }
    }

    public void OnHomeClick()
    {
        if (IsMapOpen)
        {
            SetMapState(MapState.Moving);
            // Stops tweens still running on the map, such as a scroll, which would pull against
            // the move and scaling of the way back.
            ClearMap();
            CatchUpWithMap();
            m_mapControls.Return().OnComplete(OnBackWumbleMoverOver);
        }
    }

    /// <summary>
    /// Needs m_LevelStageMap bound already, since its scale and place are read here. The marker
    /// points are found before the shuttles that take their positions.
    /// </summary>
    private void BindMapMoves()
    {
        m_ImageDragY = Find<ImageDragY>("LevelStageMap");
        m_mapMask = Find("MapMask");
        m_backdrop = Find("Backdrop");
        m_Root = Find<Transform>("TufaBrenObj");
        m_Dian = Find<Transform>("TufaBrenObj/Dian");
        m_cacheScale = m_LevelStageMap.Transform.LocalScale;
        m_cacheLevelStageMapVec = m_LevelStageMap.Transform.LocalPosition;
        m_MainPlayTopPoint = Find<Transform>("MainPlayTopPoint");
        m_MainPlayBottomPoint = Find<Transform>("MainPlayBottomPoint");
        m_TopPoint = Find<Transform>("TopPoint");
        m_BottomPoint = Find<Transform>("BottomPoint");
        m_displayShuttle = new Shuttle(
            MapMoveSeconds,
            (m_MainPlayTopPoint, m_TopPoint.LocalPosition),
            (m_MainPlayBottomPoint, m_BottomPoint.LocalPosition));
        m_LevelStageLeftPoint = Find<Transform>("LevelStageLeftPoint");
        m_LevelStageRightPoint = Find<Transform>("LevelStageRightPoint");
        m_HomeBtn = Find<Transform>("HomeBtn");
        m_HomeBtnPoint = Find<Transform>("HomeBtnPoint");
        m_mapControls = new Shuttle(
            MapMoveSeconds,
            (m_LevelStageLeftPoint, Vector3.Zero),
            (m_LevelStageRightPoint, Vector3.Zero),
            (m_HomeBtn, m_HomeBtnPoint.LocalPosition));
        RegisterButtonClickEvent(Bottom + "MapButton", OnOpenLevelStagePanel);
        RegisterButtonClickEvent("HomeBtn", OnHomeClick);
    }

    private (Transform, Vector3) Route(string mover, string destination) =>
        (Find<Transform>(mover), Find<Transform>(destination).LocalPosition);

    /// <summary>
    /// Keeps mask and dragging in step with the state: the mask is up only in Moving, dragging
    /// works only in Open, and Closed has neither. Setting m_mapState directly would break that.
    /// </summary>
    private void SetMapState(MapState state)
    {
        m_mapState = state;
        m_mapMask.SetActive(state == MapState.Moving);
        m_ImageDragY.Enabled = state == MapState.Open;
    }

    private void SlideDisplaysAway()
    {
        HideGuide();
        // On the way back, ShowSpell in CatchUpWithMap shows the ribbon again if a spell is
        // running.
        m_PiaodaiEffect_SkeletonGraphic.Object.SetActive(false);
        Array.ForEach(Displays, display => display.FadeOut(MapMoveSeconds));
        m_displayShuttle.Go().OnComplete(OnMainUIMoverOver);
    }

    private void OnMainUIMoverOver()
    {
        m_buildCount = Stages.BuildCount;
        m_stageCount = Stages.StageCount;
        ShowMapProgress();
        m_LevelStageMap.Object.SetActive(true);
        // As a child of the map, m_Dian follows its scroll and scaling; stayInPlace avoids a jump
        // at the change of parent. PutMapAway hands it back to m_Root.
        m_Dian.SetParent(m_LevelStageMap.Transform, stayInPlace: true);
        m_Dian.Object.FadeOut(MapMoveSeconds);
        ScrollToStage(MapMoveSeconds);
        m_LevelStageMap.FadeTo(1, MapMoveSeconds / 2);
        m_LevelStageMap.Transform.ScaleTo(Vector3.One, MapMoveSeconds).OnComplete(OnWumbleMoverOver);
    }

    private void OnWumbleMoverOver()
    {
        // The backdrop goes only once the map's fade and scaling are done, and
        // OnBackWumbleMoverOver restores it before the map starts to fade out.
        m_backdrop.SetActive(false);
        ResourceStage();
        m_mapControls.Go().OnComplete(HandMapToPlayer);
    }

    /// <summary>
    /// Shared end of the opening and of the journey to the next map.
    /// </summary>
    private void HandMapToPlayer()
    {
        SetMapState(MapState.Open);
        InitLevelStage();
    }

    private void ClearMap()
    {
        Tween.KillAll(m_LevelStageMap.Object);
        m_uiBuildItemList.Clear();
        m_uiStageItemList.Clear();
        ClearClouds();
        EquipDataManager.GetInstance().ClearMenuEquip();
    }

    /// <summary>Shows what the days and buildings have changed while the displays were away.</summary>
    private void CatchUpWithMap()
    {
        ShowCoins();
        ShowSpell();
        OnClearBgMask();
        InitCacheEquipEffect();
        InitPartnerRedPoint();
        InitTask();
    }

    private void OnBackWumbleMoverOver()
    {
        m_mapControls.Rest(shown: false);
        m_Dian.Object.FadeIn(MapMoveSeconds / 2);
        m_backdrop.SetActive(true);
        m_LevelStageMap.FadeTo(0, MapMoveSeconds).WithEase(Ease.InQuad);
        m_LevelStageMap.Transform.ScaleTo(m_cacheScale, MapMoveSeconds);
        // Fade, scaling and move all take MapMoveSeconds, so the end of the move stands for all
        // three.
        m_LevelStageMap.Transform.MoveLocalTo(m_cacheLevelStageMapVec, MapMoveSeconds)
            .OnComplete(OnBackMainUIMoverOver);
    }

    private void OnBackMainUIMoverOver()
    {
        PutMapAway();
        Array.ForEach(Displays, display => display.FadeIn(MapMoveSeconds));
        // Closed waits for the displays to be back, so the map button does nothing during their
        // slide.
        m_displayShuttle.Return().OnComplete(() => SetMapState(MapState.Closed));
    }

    private void PutMapAway()
    {
        ExtendTool.UnitTransform(m_Dian, m_Root);
        m_LevelStageMap.Object.SetActive(false);
        // A normal close has arrived at these values already. CloseMapAtOnce may cut the tweens
        // off anywhere, and the next opening has to start from alpha 0 and the cached scale.
        m_LevelStageMap.Color = m_LevelStageMap.Color with { A = 0 };
        m_LevelStageMap.Transform.LocalScale = m_cacheScale;
        m_LevelStageMap.Transform.LocalPosition = m_cacheLevelStageMapVec;
    }

    /// <summary>For a screen that is closed with its map open or on the move: the next login starts at home.</summary>
    private void CloseMapAtOnce()
    {
        // Dropped first, so that a step still waiting for a break to end can't open the map after
        // it is put away.
        m_afterBreak = null;
        ClearMap();
        PutMapAway();
        m_mapControls.Rest(shown: false);
        m_displayShuttle.Rest(shown: true);
        // A fade may have been caught halfway on any of these.
        Array.ForEach([.. Displays, m_backdrop, m_Dian.Object], part => part.ShowUnfaded());
        SetMapState(MapState.Closed);
    }
}
