namespace LanternStreet.ArtGen.Sound;

/// <summary>One group of a song's mix, with how much of it goes to the room and to the echo.</summary>
public sealed class Bus(int length)
{
    public float[] Dry { get; } = new float[length];
    public double Gain { get; set; } = 1;
    public double ReverbSend { get; set; }
    public double EchoSend { get; set; }

    /// <summary>How far the bus dips under each kick, 0 (not at all) to 1, so the beat pumps.</summary>
    public double Duck { get; set; }
}
