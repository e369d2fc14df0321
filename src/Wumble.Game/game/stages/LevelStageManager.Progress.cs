using System.Runtime.InteropServices;

namespace Wumble.Game;

// The way through a map: its stages are cleared, its buildings built, and then it is left for the next one.
public sealed partial class LevelStageManager
{
    private const int Done = 1;
    private const int StarsPerStage = 3;

    /// <summary>
    /// The map that the record's stars, stages and buildings belong to. <see cref="PlayerDataManager.MapID"/> moves
    /// on with the last stage, but the finished map stays on show until it is left; the last map stays for good.
    /// </summary>
    public int ShownMapID => AreAllStagesCleared ? m_playerManager.MapID - 1 : m_playerManager.MapID;

    /// <summary>While this holds, there is no stage to play.</summary>
    public bool AreAllStagesCleared => IsAllDone(m_playerManager.Data.GetLevelStageState());

    public bool IsMapComplete => AreAllStagesCleared && IsAllDone(m_playerManager.Data.GetBuildingState());

    public bool HasNextMap => Stages.Any(stage => stage.Chapter == ShownMapID + 1);

    /// <summary>The buildings that stand on the map on show.</summary>
    public int InitBuildData() => Count(m_playerManager.Data.GetBuildingState(), Done);

    /// <summary>The cleared stages of the map on show.</summary>
    public int InitStageData() => Count(m_playerManager.Data.GetLevelStageState(), Done);

    /// <summary>The stars earned on the map on show.</summary>
    public int InitStarData() => Count(m_playerManager.Data.GetStarNum(), StarsPerStage) * StarsPerStage;

    /// <summary>
    /// Ends the current business day: clears its stage with all stars, unlocks the partner whose story it carries,
    /// empties the menus and moves on. Call it in the frame that pays the day's reward, so that one save holds both.
    /// Returns false, changing nothing, when there is no stage to play.
    /// </summary>
    public bool FinishStage()
    {
        if (AreAllStagesCleared)
        {
            return false;
        }

        CPManager.GetInstance().UnlockByStory(GetStage(m_playerManager.StageID).StoryID);
        m_playerManager.Data.GetLevelStageState()[m_playerManager.StageID - 1] = Done;
        m_playerManager.Data.GetStarNum()[m_playerManager.StageID - 1] = StarsPerStage;
        if (++m_playerManager.StageID > StageCount)
        {
            m_playerManager.StageID = 1;
            m_playerManager.MapID++;
        }

        EquipDataManager.GetInstance().ClearMenuEquip();
        MenuCount = 0;
        return true;
    }

    /// <summary>
    /// Builds the building of a slot, counted from 0; false when it stands or stars are lacking. The site counts the
    /// build in <see cref="PlayerDataManager.BuildingID"/> once it has finished building.
    /// </summary>
    public bool Build(int index)
    {
        List<int> buildings = m_playerManager.Data.GetBuildingState();
        int starsNeeded = TableManager.GetInstance().GetMapResourceDesc(index + 1).StarNum;
        if (buildings[index] == Done || InitStarData() < starsNeeded)
        {
            return false;
        }

        buildings[index] = Done;

        // Marked now, so that a build that the game does not live to finish on screen is still kept.
        m_playerManager.Save();
        return true;
    }

    /// <summary>Leaves a complete map for the next one; false when it is not complete or is the last.</summary>
    public bool LeaveMap()
    {
        if (!IsMapComplete || !HasNextMap)
        {
            return false;
        }

        CollectionsMarshal.AsSpan(m_playerManager.Data.GetStarNum()).Clear();
        CollectionsMarshal.AsSpan(m_playerManager.Data.GetLevelStageState()).Clear();
        CollectionsMarshal.AsSpan(m_playerManager.Data.GetBuildingState()).Clear();
        EquipDataManager.GetInstance().ClearMenuEquip();
        return true;
    }

    private static int Count(List<int> states, int value) => CollectionsMarshal.AsSpan(states).Count(value);

    private static bool IsAllDone(List<int> states) => states.Count > 0 && Count(states, Done) == states.Count;
}
