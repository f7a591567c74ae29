/*
 * Passes the id of a found object to the skeletons that have a reaction to it, both those already
 * in the picture and those that the find switches on.
 */
namespace Bellwick.Game;

public sealed partial class Level
{
    /// <summary>Starts the reactions of the picture's skeletons to a found object.</summary>
    public void SetNullSlotByID(int id)
    {
        AfterRealTime(AnimLevel.ReactionDelay, () => SwitchOnSkeletons(id));
        foreach (var skeleton in AnimLevels)
        {
            foreach (var reaction in skeleton.AnimLevelInfos.Where(info => info.ID == id))
                skeleton.ActiveGoalAnim(reaction);
        }
    }

    void SwitchOnSkeletons(int id)
    {
        // ActiveAnim waits ReactionDelay again, so a skeleton appears 1 second after the find and
        // starts its chain at 2.
        foreach (var info in AnimActiveInfos.Where(info => info.ID == id))
        {
            info.AnimLevel.Node.Active = true;
            info.AnimLevel.ActiveAnim();
            if (info.SoundLevelID != AnimActiveInfo.NoSound)
                GameController.Instance.MusicManager.PlayLevelSound(info.SoundLevelID);
        }
    }
}
