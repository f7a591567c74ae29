namespace Bellwick.Game;

/// <summary>A new player's three steps: tap the circled object, look at the tray, see how to zoom.</summary>
public sealed partial class TutorialController : Component
{
    bool isTutorialing;

    /// <summary>While true, the usual gestures are off. It ends with the scene, should the player leave early.</summary>
    public static bool IsTutorialing => Statics.Find<TutorialController>() is { isTutorialing: true };

    /// <summary>The layer that holds everything but the mask.</summary>
    public Node TUT { get; set; } = null!;

    /// <summary>Dims the screen.</summary>
    public Node MaskTut { get; set; } = null!;

    public CirCle_Maks CirCle_Maks { get; set; } = null!;
    public Square_Mask Square_Mask { get; set; } = null!;
    public Panel_Mask Panel_Mask { get; set; } = null!;

    /// <summary>The collider of <see cref="Panel_Mask"/>.</summary>
    public BoxCollider Box { get; set; } = null!;

    public Node Arow { get; set; } = null!;

    /// <summary>Lies <see cref="TargetAboveSquare"/> above the place of <see cref="Square_Mask"/>.</summary>
    public Node Target { get; set; } = null!;

    public Node ZoomObject { get; set; } = null!;
    public Node ArowL { get; set; } = null!;
    public Node ArowR { get; set; } = null!;
    public Node Finger1 { get; set; } = null!;
    public Node Finger2 { get; set; } = null!;

    /// <summary>Finds the first object.</summary>
    public Action? TapGoalCallback { get; private set; }

    /// <summary>Where the first object is.</summary>
    public Vector2 Pos { get; private set; }

    public bool IsDoneStep1 { get; private set; }
    public bool IsDoneStep2 { get; private set; }
    public bool IsDoneStep3 { get; private set; }

    /// <summary>The whole tutorial, around the first object and the action that finds it.</summary>
    public IEnumerator<Wait> Init(float x, float y, Action action)
    {
        if (!GameData.NewUser)
            yield break;

        MaskTut.Active = true;
        yield return Wait.Until(() => !GameController.Instance.IsLoading);

        GameData.NewUser = false;
        isTutorialing = true;
        Pos = new Vector2(x, y);
        TapGoalCallback = action;
        FindGoal(Pos.WithZ());
        yield return Wait.For(RunTUT());
    }

    public void FindGoal(Vector3 point) => LevelCamera.CloseInOn(point);

    public void GetButton() => Utils.AnDebugLog(nameof(GetButton), LogTag.LOG);

    protected override void OnCreate() => Statics.Set(this);

    IEnumerator<Wait> RunTUT()
    {
        TUT.Active = true;
        yield return Wait.For(Step1());
        yield return Wait.For(Step2());
        yield return Wait.For(Step3());
        isTutorialing = false;
    }
}
