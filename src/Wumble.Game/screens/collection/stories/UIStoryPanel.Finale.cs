namespace Wumble.Game;

// After the last line: the viewfinder, a flash, and the photo shrinking over its own blur.
public partial class UIStoryPanel
{
    private const float AimSeconds = 0.6f;
    private const float FlashSeconds = 0.8f;
    private const float PhotoScale = 0.6f;
    private const string BlurMaterial = "Blur";

    private SceneObject m_CameraImg = null!;
    private Image m_WhiteMask = null!;
    private Image m_Photo = null!;
    private Label m_TitleText = null!;
    private SceneObject m_Tips = null!;
    private SceneObject m_CloseBtn = null!;

    public void OnCamera()
    {
        m_CameraImg.SetActive(false);
        m_WhiteMask.Object.SetActive(true);
        m_Photo.Object.SetActive(true);
        ResourceLoader.LoadMaterialLoaderAsync(BlurMaterial, OnMaterialCallBack);
        m_Photo.Transform.ScaleTo(new Vector3(PhotoScale, PhotoScale, 1), FlashSeconds);
        m_WhiteMask.FadeTo(0, FlashSeconds).OnComplete(OnFadeOver);
    }

    public void OnMaterialCallBack(Material? material) => m_Bg.Material = material;

    public void OnFadeOver()
    {
        m_CloseBtn.SetActive(true);
        m_Tips.SetActive(m_typeIndex == FirstShowing && m_isNew);
        m_TitleText.Object.SetActive(true);
    }

    private void RegisterFinaleComponents()
    {
        m_CameraImg = Find("CameraImg");
        m_WhiteMask = Find<Image>("WhiteMask");
        m_Photo = Find<Image>("Photo");
        m_TitleText = Find<Label>("Title");
        m_Tips = Find("Tips");
        m_CloseBtn = Find("CloseBtn");
    }

    private void ResetFinale()
    {
        SceneObject[] parts = [m_CameraImg, m_WhiteMask.Object, m_Photo.Object, m_TitleText.Object, m_Tips, m_CloseBtn];
        foreach (var part in parts)
        {
            Tween.KillAll(part);
            part.SetActive(false);
        }

        m_Bg.Material = null;
        m_WhiteMask.Color = m_WhiteMask.Color with { A = 1 };
        m_Photo.Transform.LocalScale = Vector3.One;
        m_TitleText.Text = Tables.GetText(m_storyData.Title);
    }

    private void StartFinale()
    {
        m_Bg.ShowArt(m_storyData.PhotoRes);
        m_Photo.ShowArt(m_storyData.PhotoRes);
        m_TalkBg.SetActive(false);
        m_WumbleImage.Object.SetActive(false);
        m_CameraImg.SetActive(true);
        Tween.Delay(m_CameraImg, AimSeconds, OnCamera);
    }
}
