/*
 * Filters one sample at a time into low, band and high outputs. Set computes the coefficients and
 * leaves the two integrator states alone, so the cutoff can move mid-sound.
 */
namespace LanternStreet.ArtGen.Sound;

/// <summary>
/// Topology-preserving state-variable filter: stays stable while its cutoff is swept every sample,
/// which the whooshes and bass envelopes rely on.
/// </summary>
public sealed class Svf
{
    private double _ic1, _ic2, _a1, _a2, _a3, _k;

    public Svf(double cutoff, double q = 0.707) => Set(cutoff, q);

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    public void Set(double cutoff, double q = 0.707)
    {
        // The clamp keeps the tangent's argument below pi/2; at 44100 Hz the cutoff tops out at
        // 21609 Hz.
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10.0, Wav.Rate * 0.49) / Wav.Rate);
        _k = 1.0 / q;
        _a1 = 1.0 / (1.0 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Process(double x)
    {
        var v3 = x - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
    }

    public double LowPass(double x) { Process(x); return Low; }
    /// <summary>
    /// Band peaks at q, so multiplying by 1/q brings the peak back to 1.
    /// </summary>
    public double BandPass(double x) { Process(x); return Band * _k; }
    public double HighPass(double x) { Process(x); return High; }
}
