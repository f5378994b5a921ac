using Updraft.Engine.Hosting;

namespace Updraft.Engine.Timing;

/// <summary>
/// Time that moves by a set amount each frame, however long the frame really took, so that a run can be repeated exactly.
/// </summary>
public sealed class ManualTime : ITimeSource
{
    public double FrameLength { get; set; } = 1.0 / 60.0;

    public double Seconds { get; private set; }

    public DateTimeOffset Date { get; set; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public void BeginFrame()
    {
        // Otherwise the frame on which a background result arrives would depend on the machine.
        BackgroundWork.WaitUntilIdle();
        Seconds += FrameLength;
        Date = Date.AddSeconds(FrameLength);
    }
}
