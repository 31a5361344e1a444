namespace LanternStreet.ArtGen.Sound;

/// <summary>
/// Guards the loop point: the jump from a loop's last sample back to its first must look like any other
/// step of the music, or players hear a click every time the loop comes round.
/// </summary>
public static class LoopSeam
{
    public static string Check(string name, float[] loop)
    {
        var steps = new float[loop.Length - 1];
        for (var i = 0; i < steps.Length; i++) steps[i] = Math.Abs(loop[i + 1] - loop[i]);
        Array.Sort(steps);
        var median = steps[steps.Length / 2];
        var p99 = steps[(int)(steps.Length * 0.99)];
        var seam = Math.Abs(loop[0] - loop[^1]);
        if (seam > p99)
            throw new InvalidOperationException($"{name}: loop seam step {seam:F4} is larger than 99% of the steps ({p99:F4}); it would click");
        return $"{name}: seam step {seam:F4}, median step {median:F4}, 99th percentile {p99:F4}";
    }
}
