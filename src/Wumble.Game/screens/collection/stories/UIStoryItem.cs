namespace Wumble.Game;

/// <summary>A story in a partner's list, in the one of three layouts that the story asks for.</summary>
public class UIStoryItem : GamePage
{
    private StoryLayout[] m_layouts = [];
    private SceneObject m_paidStamp = null!;
    private CPData m_cPData = null!;
    private StoryChapterDesc m_storyData;
    private int m_index;

    private static TableManager Tables => TableManager.GetInstance();

    public override void RegisterComponents()
    {
        m_layouts = [FindLayout(1, "1/Story1/Icon"), FindLayout(2, "2/Story2"), FindLayout(3, "3/Story3")];
        m_paidStamp = Find("Paid");
    }

    /// <summary>Rows from <paramref name="overIndex"/> on are hidden.</summary>
    public void SetUpStoryItem(int index, int storyId, CPData cPData, SceneObject obj, int overIndex)
    {
        if (index >= overIndex)
        {
            obj.SetActive(false);
            return;
        }

        (m_cPData, m_index, m_storyData) = (cPData, index, Tables.GetStoryChapterDesc(storyId));
        // Another layout, as of a story without its row, stays as the template has it, and its buttons do nothing.
        if (m_layouts.ElementAtOrDefault(m_storyData.ShowType - 1) is { } chosen)
        {
            chosen.Reward.OnClick.SetListener(() => OnStoryButtonClick(chosen.Reward));
            chosen.Replay.OnClick.SetListener(OnStoryBackBtnClick);
            Array.ForEach(m_layouts, layout => layout.Root.SetActive(layout == chosen));
            ShowStory(chosen);
        }
    }

    /// <summary>Keeps the partner's reward mark for as long as a finished story is unpaid.</summary>
    public void SetPartnerRewardStatae() => m_cPData.isHaveReward = m_cPData.GetOverStorysData()
        .Zip(m_cPData.GetRewardStateData(), (finished, claimed) => finished != 0 && claimed == 0)
        .Contains(true);

    private StoryLayout FindLayout(int number, string thumbnailPath)
    {
        return new StoryLayout(
            Find($"{number}"),
            Find<Image>(thumbnailPath),
            Find<Label>($"{number}/Story{number}TitleBg/Text"),
            Find<Label>($"{number}/Story{number}ContentBg/Content"),
            Find<Button>($"{number}/Story{number}ContentBg/Image"),
            Find<Button>($"{number}/StoryBackBtn"));
    }

    private void ShowStory(StoryLayout layout)
    {
        bool isFinished = m_cPData.GetOverStorysData().Contains(m_storyData.ID);
        bool isPaid = m_cPData.GetRewardStateData()[m_index] != 0;
        layout.Title.Text = Tables.GetText(isFinished ? m_storyData.Title : TextIds.LockedStoryTitle);
        layout.Outline.Text = Tables.GetText(isFinished ? m_storyData.Outline : TextIds.LockedStoryOutline);
        layout.Replay.Object.SetActive(isFinished);
        layout.Reward.Object.SetActive(isFinished && !isPaid);
        m_paidStamp.SetActive(isPaid);
        if (isFinished)
        {
            layout.Thumbnail.ShowArt(m_storyData.Thumbnail);
        }
    }

    protected virtual void OnStoryBackBtnClick() => Pages.Open<UIStoryPanel>(m_storyData, UIStoryPanel.Replay);

    protected virtual void OnStoryButtonClick(Button button)
    {
        // Gone at once, so that a second click cannot arrive while the reward panel loads.
        button.Object.SetActive(false);
        Pages.OpenThen<UIRewardPanel>(RewardCallBack, m_storyData.Award);
    }

    /// <summary>The reward panel has just saved the items, so the mark cannot wait for the next save.</summary>
    private void RewardCallBack()
    {
        m_cPData.GetRewardStateData()[m_index] = 1;
        SetPartnerRewardStatae();
        PlayerDataManager.GetInstance().SaveAtOnce();
        m_paidStamp.SetActive(true);
    }

    private sealed record StoryLayout(
        SceneObject Root, Image Thumbnail, Label Title, Label Outline, Button Reward, Button Replay);
}
