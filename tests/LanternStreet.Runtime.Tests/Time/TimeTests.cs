/*
 * Checks engine time by stepping a headless engine a known number of frames and reading flags or
 * counters that small components set. The routines in Waiter cover scaled and real waits,
 * FixedCounter counts physics steps, and the last test exercises GameRandom without an engine.
 * Frame counts are chosen to land clearly before or after a threshold, because 0.1 s frames do not
 * add up exactly in floats.
 */
using System.Collections;

namespace LanternStreet.Runtime.Tests.Time;

public class TimeTests
{
    private sealed class Waiter : Component
    {
        public bool ScaledDone, RealDone;

        public IEnumerator Scaled()
        {
            yield return Wait.Seconds(0.5f);
            ScaledDone = true;
        }

        public IEnumerator Real()
        {
            yield return Wait.RealSeconds(0.5f);
            RealDone = true;
        }
    }

    private sealed class FixedCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void Time_scale_0_freezes_scaled_waits_but_not_real_time_ones()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var w = new Node("w").AddComponent<Waiter>();
        w.StartRoutine(w.Scaled());
        w.StartRoutine(w.Real());
        t.Engine.Time.TimeScale = 0;
        // Ten frames are 1 s of real time, twice the real wait, while scaled time stays at 0.
        t.Step(10);
        Assert.True(w.RealDone);
        Assert.False(w.ScaledDone);
        t.Engine.Time.TimeScale = 1;
        // Six frames give 0.6 scaled seconds, one frame more than the 0.5 s wait needs.
        t.Step(6);
        Assert.True(w.ScaledDone);
    }

    [Fact]
    public void Slow_motion_stretches_a_scaled_wait()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var w = new Node("w").AddComponent<Waiter>();
        t.Engine.Time.TimeScale = 0.2f;
        w.StartRoutine(w.Scaled());
        // 0.5 scaled seconds at 0.2 take 2.5 real seconds.
        t.Step(24);
        // 24 frames make 0.48 scaled seconds, just short of 0.5; two more make 0.52.
        Assert.False(w.ScaledDone);
        t.Step(2);
        Assert.True(w.ScaledDone);
    }

    /// <summary>
    /// The counts fit a fixed step of 0.02 s. With 0.05 s frames the first leaves 0.01 over, the
    /// next has 0.06 and runs three steps, and the one after has 0.05 and runs two, five in all.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1, 1)]
    [InlineData(0.05f, 1, 3)]   // 0.01 carried from the frame before makes three
    [InlineData(0.05f, 2, 5)]
    [InlineData(0.5f, 1, 5)]    // a long frame is clamped and capped at five steps
    [InlineData(0.01f, 2, 1)]
    public void Physics_runs_in_fixed_steps_from_an_accumulator(float frameTime, int frames, int expectedSteps)
    {
        using var t = new TestEngine(frameTime: frameTime);
        var c = new Node("c").AddComponent<FixedCounter>();
        t.Step(); // starts the component; its physics steps begin the frame after
        // Taking a difference keeps the steps of the starting frame out of the count.
        var before = c.Steps;
        t.Step(frames);
        Assert.Equal(expectedSteps, c.Steps - before);
    }

    [Fact]
    public void Deactivating_the_owner_ends_its_routines()
    {
        using var t = new TestEngine(frameTime: 0.1f);
        var w = new Node("w").AddComponent<Waiter>();
        w.StartRoutine(w.Scaled());
        w.Node.SetActive(false);
        t.Step(10);
        w.Node.SetActive(true);
        // This second run is longer than the whole wait, so a routine that was only paused, or
        // started over, would finish here and set the flag.
        t.Step(10);
        Assert.False(w.ScaledDone);
    }

    [Fact]
    public void Random_int_ranges_exclude_the_max_and_float_ranges_include_both_ends()
    {
        var r = new GameRandom(7);
        // With 2000 draws over three values, missing one of them is practically impossible, so the
        // set shows the whole range.
        var ints = Enumerable.Range(0, 2000).Select(_ => r.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], ints.Order());
        // An empty range returns its minimum instead of throwing.
        Assert.Equal(5, r.Range(5, 5));
        for (var i = 0; i < 2000; i++)
        {
            var f = r.Range(-1f, 1f);
            Assert.InRange(f, -1f, 1f);
        }
        // Equal seeds must give equal draws.
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
    }
}
