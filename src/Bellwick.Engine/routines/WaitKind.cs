namespace Bellwick.Engine;

enum WaitKind
{
    NextFrame,
    PhysicsStep,
    GameTime,
    RealTime,
    Condition,
    Steps,
}
