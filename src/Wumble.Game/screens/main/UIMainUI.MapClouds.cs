namespace Wumble.Game;

// The journey from a complete map to the next, behind the clouds.
public sealed partial class UIMainUI
{
    private const float CloudSeconds = 1;
    private const float CloudPauseSeconds = 0.5f;
    private const float NoticeFadeSeconds = 1.2f;
    private const float TourSeconds = 3;

    /// <summary>Clouds 1 to 3, each with its resting place and the "CloudObj" that it moves to.</summary>
    private Shuttle m_Cloud = null!;
    private SceneObject m_MapNioticeTran = null!;
    private SceneObject m_NextMapNioticeTran = null!;
    private Label m_MapNiotice = null!;
    private Label m_NextMapNiotice = null!;

    /// <summary>The pause that the journey is waiting out, if any; closing the map ends it.</summary>
    private Tween? m_DoStageTween;

    private void BindClouds()
    {
        m_Cloud = new Shuttle(
            CloudSeconds, Route("Cloud1", "CloudObj1"), Route("Cloud2", "CloudObj2"), Route("Cloud3", "CloudObj3"));
        m_MapNioticeTran = Find("MapNiotice");
        m_MapNiotice = Find<Label>("MapNiotice/NoticeText");
        m_NextMapNioticeTran = Find("NextMapNiotice");
        m_NextMapNiotice = Find<Label>("NextMapNiotice/NoticeText");
    }

    /// <summary>The last map has nowhere to go, and keeps its notice.</summary>
    private void OnMapComplete()
    {
        m_MapNiotice.Text = $"{ShownMap.StageName}全部完成";
        m_MapNioticeTran.ShowUnfaded();
        if (Stages.HasNextMap)
        {
            SetMapState(MapState.Moving);
            m_DoStageTween = Delay(CloudPauseSeconds, OnCloudShow);
        }
    }

    private void OnCloudShow()
    {
        m_MapNioticeTran.FadeOut(NoticeFadeSeconds).WithEase(Ease.InCubic);
        m_Cloud.Go().OnComplete(OnCloudMove);
    }

    /// <summary>The record moves on here: a game that ends earlier makes the journey at its next visit.</summary>
    private void OnCloudMove()
    {
        Stages.LeaveMap();
        Player.SaveAtOnce();
        ShowMapProgress();
        UpdateStageResource();
        m_LevelStageMap.Transform.LocalPosition = new Vector3(0, m_ImageDragY.minY, 0);
        m_DoStageTween = Delay(CloudPauseSeconds, OnCloudBack);
    }

    private void OnCloudBack() => m_Cloud.Return().OnComplete(OnNextMapTextShow);

    private void OnNextMapTextShow()
    {
        m_NextMapNiotice.Text = $"到达{ShownMap.StageName}";
        m_NextMapNioticeTran.ShowUnfaded();
        m_DoStageTween = Delay(CloudPauseSeconds, OnBtnShow);
    }

    private void OnBtnShow()
    {
        m_NextMapNioticeTran.FadeOut(NoticeFadeSeconds).WithEase(Ease.InCubic);
        m_Cloud.Rest(shown: false);
        m_mapControls.Return().OnComplete(OnGoToNextMap);
    }

    /// <summary>With the panels out of the way, the view travels down the new map to its first stage.</summary>
    private void OnGoToNextMap() => ScrollToStage(TourSeconds).WithEase(Ease.InOutSine).OnComplete(OnBackComplete);

    private void OnBackComplete() => m_mapControls.Go().OnComplete(OnNoticeShow);

    /// <summary>The journey's end: the new map is the player's.</summary>
    private void OnNoticeShow() => HandMapToPlayer();

    private void ClearClouds()
    {
        m_DoStageTween?.Kill();
        m_MapNioticeTran.SetActive(false);
        m_NextMapNioticeTran.SetActive(false);
        m_Cloud.Rest(shown: false);
    }
}
