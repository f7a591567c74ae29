namespace Bellwick.Game;

/// <summary>The hidden objects of the running level, and the test of whether a tap hit one.</summary>
public sealed class GoalStickerController : Component
{
    const int None = -1;

    bool isTapGoal;

    public GoalSticker[] GoalStickerArray { get; private set; } = [];

    /// <summary>The object whose press was released in this frame, or -1.</summary>
    public int IDCheckTap { get; private set; } = None;

    public void Init(PieceInfoLevel[] entries)
    {
        GoalStickerArray = Array.ConvertAll(entries, entry => entry.GoalSticker);
        foreach (var entry in entries)
        {
            entry.GoalSticker.SpriteSize = entry.SpriteSize;
            entry.GoalSticker.SetTapGoalIsTrue = SetTapGoalIsTrue;
            entry.GoalSticker.CheckTap = CheckTap;
        }
    }

    public void CheckTap(int id) => SetIdCheckTap(id);

    public void SetIdCheckTap(int id) => IDCheckTap = id;

    public void ResetIDTap() => IDCheckTap = None;

    /// <summary>Finds the object that was released in this frame, and returns whether there was one.</summary>
    public bool ActiveGoal()
    {
        var goal = Array.Find(GoalStickerArray, goal => goal.ID == IDCheckTap);
        ResetIDTap();
        if (goal is null)
            return false;

        goal.ActiveGoalSticker();
        GamePlayController.Instance.HintController.EndFinding(goal.ID);
        return true;
    }

    /// <summary>The first object that is not found yet.</summary>
    public GoalSticker? GetNextGoal() => Array.Find(GoalStickerArray, goal => !goal.IsActive);

    public void SetTapGoalIsTrue(int id, bool inAnim)
    {
        isTapGoal = true;
        if (inAnim)
            GamePlayController.Instance.CurrentLevel?.SetNullSlotByID(id);
    }

    /// <summary>Whether an object was found since the last call.</summary>
    public bool CheckAndResetTapGoalStatus()
    {
        var wasFound = isTapGoal;
        isTapGoal = false;
        return wasFound;
    }
}
