/*
 * Runs the steady frame bench over 45 frames and accepts no allocated byte.
 */
namespace Velgrith.Workshop.Tests;

public class SteadyFrameTests
{
    [Fact]
    public void ASteadyFrameAllocatesNothing() => Assert.Equal(0, SteadyFrameBench.AllocatedBytes(frames: 45));
}
