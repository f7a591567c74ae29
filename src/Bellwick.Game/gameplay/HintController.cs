namespace Bellwick.Game;

/// <summary>Shows the next object to find, with a pulsing ring that stays until it is found.</summary>
public sealed class HintController : Component
{
    const float RingScale = 0.4f;
    const float RingPulseScale = 0.46f;
    const float PulseSeconds = 0.5f;

    public static readonly Vector3 Parked = new(-1000);

    public Node CircleSuggestGoal { get; set; } = null!;

    /// <summary>The camera is on its way to a hint, and another is refused.</summary>
    public bool FindGoalUseHinting { get; private set; }

    public bool IsFinding { get; private set; }

    public int GoalIDFindingCurrent { get; private set; } = -1;

    /// <summary>Hints need no preparation for a level.</summary>
    public void Init() { }

    public void UseFindGoal()
    {
        IsFinding = true;
        if (FindGoalUseHinting)
            return;

        FindGoalUseHinting = true;
        if (GamePlayController.Instance.GoalStickerController.GetNextGoal() is not { } goal)
            return;

        GoalIDFindingCurrent = goal.ID;
        PutRing(goal.Node.Position, RingScale);
        CircleSuggestGoal.TweenScale(RingPulseScale, PulseSeconds).Swinging();
        LevelCamera.CloseInOn(goal.Node.Position).OnComplete(() => FindGoalUseHinting = false);
    }

    /// <summary>Ends the hint if it is for this object.</summary>
    public void EndFinding(int goalID)
    {
        if (!IsFinding || goalID != GoalIDFindingCurrent)
            return;

        IsFinding = false;
        FindGoalUseHinting = false;
        LevelCamera.Main.KillTweens();
        PutRing(Parked, 1);
    }

    void PutRing(Vector3 position, float scale)
    {
        CircleSuggestGoal.KillTweens();
        CircleSuggestGoal.Position = position;
        CircleSuggestGoal.LocalScale = new Vector3(scale);
    }
}
