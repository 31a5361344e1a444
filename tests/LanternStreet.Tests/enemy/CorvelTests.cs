/*
 * Pins down the small number helpers of Corvel: one-sided limits, a two-sided clamp and distances
 * along one axis.
 */
using System.Numerics;

namespace LanternStreet.Tests.enemy;

public class CorvelTests
{
    [Theory]
    [InlineData(-5.5f, 0f, 0f)]
    [InlineData(3f, 0f, 3f)]
    [InlineData(0f, 0f, 0f)]
    public void ClampMin_of_reals(float value, float min, float expected) => Assert.Equal(expected, Corvel.ClampMin(value, min));

    [Theory]
    [InlineData(120f, 100f, 100f)]
    [InlineData(99.5f, 100f, 99.5f)]
    public void ClampMax_of_reals(float value, float max, float expected) => Assert.Equal(expected, Corvel.ClampMax(value, max));

    /// <summary>
    /// The order of the tests matters only when min is above max. With 6 and 2, the value 4 is at
    /// or above 2 and gives 2 at once, while 1 passes that test, is below 6 and gives 6.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 5, 5)]
    [InlineData(-1, 0, 5, 0)]
    [InlineData(3, 0, 5, 3)]
    [InlineData(1, 6, 2, 6)]   // min above max: below max gives min
    [InlineData(4, 6, 2, 2)]   // at or above max gives max, tested first
    public void Clamp_tests_the_upper_bound_first(int value, int min, int max, int expected) => Assert.Equal(expected, Corvel.Clamp(value, min, max));

    /// <summary>
    /// The differences are 3 in y and -3 in x, and both must come out as 3.
    /// </summary>
    [Fact]
    public void One_axis_distances_are_absolute()
    {
        Assert.Equal(3f, Corvel.GetDisY(new Vector3(1, 2, 0), new Vector3(4, -1, 0)));
        Assert.Equal(3f, Corvel.GetDisX(new Vector3(1, 2, 0), new Vector3(4, -1, 0)));
        Assert.Equal(5, Corvel.ClampMin(5, 2));
        Assert.Equal(2, Corvel.ClampMax(5, 2));
    }
}
