namespace Bellwick.Engine;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind
{
    NextFrame,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
