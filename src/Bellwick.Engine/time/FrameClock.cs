namespace Bellwick.Engine;

/// <summary>Counts frames, game time, real time and physics steps.</summary>
sealed class FrameClock
{
    const double LongestFrame = 0.25;

    // Sums of frame lengths miss a round number by a hair; a wait should not take an extra frame for that.
    const double Tolerance = 1e-5;

    double physicsTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Frame++;
        RealDelta = (float)seconds;
        RealElapsed += seconds;
        Delta = (float)(seconds * Scale);
        Elapsed += seconds * Scale;
    }

    public bool TakePhysicsStep()
    {
        if (!HasReached(physicsTime + Time.PhysicsStep, realTime: false))
            return false;

        physicsTime += Time.PhysicsStep;
        return true;
    }

    public double Now(bool realTime) => realTime ? RealElapsed : Elapsed;

    public bool HasReached(double moment, bool realTime) => Now(realTime) + Tolerance >= moment;
}
