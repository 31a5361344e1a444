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

    [Theory]
    [InlineData(NumberTexts.Counted - 1, 0)]         // inside the table made at once
    [InlineData(NumberTexts.Counted, 3)]             // the window starts where the table ends
    [InlineData(123456, 40)]                         // a rich player's coins after a few kills
    [InlineData(123456, NumberTexts.WindowAbove)]    // the window's top
    public void A_counter_s_numbers_around_its_value_are_written_out_once(int value, int later)
    {
        NumberTexts.PrepareAround(value);
        var text = NumberTexts.Whole(value + later);
        Assert.Equal((value + later).ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        // Preparing again for a value inside the window keeps it: the same text comes back.
        NumberTexts.PrepareAround(value + later);
        Assert.Same(text, NumberTexts.Whole(value + later));
    }
}
