/*
 * Checks that stopped time holds an emitter still except for Simulate, and that stopping it leaves
 * its particles to live out their time.
 */
namespace Velgrith.Engine.Tests;

public class ParticleSystemTests : MotionTest
{
    [Fact]
    public void APausedEmitterMovesOnlyByHandAndItsParticlesOutliveAStop()
    {
        var emitter = Subject.Add(new ParticleSystem(new ParticleStyle { Burst = 5, Rate = 10, Life = 1 }));
        Clock.TimeScale = 0;
        emitter.Simulate(0.5f, restart: true);
        emitter.Play();
        Pass(2);
        emitter.Stop();
        // The burst's 5 and 10 × 0.5 from the rate.
        Assert.Equal(10, emitter.Count);

        emitter.RealTime = true;
        Pass(0.75f);
        Assert.Equal(5, emitter.Count);
        // Now 1.25 seconds since the stop, longer than a life of 1.
        Pass(0.5f);
        Assert.Equal(0, emitter.Count);
    }
}
