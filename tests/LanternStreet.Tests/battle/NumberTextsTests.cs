namespace LanternStreet.Tests.battle;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(NumberTexts.SignedCounted - 1)]   // the last one written out ahead
    [InlineData(NumberTexts.SignedCounted)]       // the first one made when asked
    [InlineData(123456)]
    public void Gains_and_losses_read_as_signed_numbers_and_are_the_same_text_every_time(int n)
    {
        Assert.Equal("-" + n, NumberTexts.Loss(n));
        Assert.Equal("+" + n, NumberTexts.Gain(n));
        // Kept, not written again: a blow builds no string.
        Assert.Same(NumberTexts.Loss(n), NumberTexts.Loss(n));
        Assert.Same(NumberTexts.Gain(n), NumberTexts.Gain(n));
    }
}
