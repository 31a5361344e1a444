/*
 * Turns a stream of samples into reverberation, one sample a call. Process feeds the input to all
 * combs at once, adds their outputs and passes the sum through the allpasses in series. The delay
 * lines, positions and filter values carry over between calls, so samples must arrive in order and
 * a new piece needs a new instance.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>A small mono room (parallel damped combs into allpasses), for the wet streets at night.</summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllpassLengths = [556, 441, 341, 225];

    private readonly float[][] _combs;
    private readonly int[] _combPos;
    private readonly double[] _combLow;
    private readonly float[][] _allpasses;
    private readonly int[] _allpassPos;
    private readonly double _feedback;
    private readonly double _damp;

    /// <param name="size">0..1, longer tail with more</param>
    /// <param name="damp">0..1, darker tail with more</param>
    public Reverb(double size = 0.8, double damp = 0.4)
    {
        // Size 0.8 gives 0.924. Up to size 1 the feedback stays at or below 0.98, so the tail dies
        // away.
        _feedback = 0.7 + 0.28 * size;
        _damp = damp;
        _combs = CombLengths.Select(l => new float[l]).ToArray();
        _combPos = new int[CombLengths.Length];
        _combLow = new double[CombLengths.Length];
        _allpasses = AllpassLengths.Select(l => new float[l]).ToArray();
        _allpassPos = new int[AllpassLengths.Length];
    }

    public double Process(double x)
    {
        var input = x * 0.015;
        var sum = 0.0;
        for (var c = 0; c < _combs.Length; c++)
        {
            var line = _combs[c];
            // Read before writing: the old sample is exactly one line length old.
            var y = line[_combPos[c]];
            // Smooths just the recirculated signal, so each trip round the comb loses more treble.
            _combLow[c] = y * (1 - _damp) + _combLow[c] * _damp;
            line[_combPos[c]] = (float)(input + _combLow[c] * _feedback);
            _combPos[c] = (_combPos[c] + 1) % line.Length;
            sum += y;
        }
        for (var a = 0; a < _allpasses.Length; a++)
        {
            var line = _allpasses[a];
            var buffered = line[_allpassPos[a]];
            line[_allpassPos[a]] = (float)(sum + buffered * 0.5);
            sum = buffered - sum;
            _allpassPos[a] = (_allpassPos[a] + 1) % line.Length;
        }
        return sum;
    }
}
