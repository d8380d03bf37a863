using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.rules;

public class AbilityRulesTests
{
    [Theory]
    [InlineData(0.1f, 1, 1f)]
    [InlineData(0.1f, 3, 1.2f)]
    [InlineData(0.25f, 5, 2f)]
    public void The_values_grow_by_the_growth_for_each_level_above_the_first(float growth, int level, float expected)
    {
        Assert.Equal(expected, AbilityRules.levelFactor(growth, level), 5);
    }

    /// <summary>A draw that answers from a script, recording the totals it was asked for.</summary>
    private static Func<float, float> Script(List<float> asked, params float[] answers)
    {
        var next = 0;
        return total =>
        {
            asked.Add(total);
            return answers[next++];
        };
    }

    [Theory]
    // Weights 90 and 10: a draw of 95 of 100 passes the plain record, then 5 of the 10 left picks the ability.
    [InlineData(new[] { 90f, 10f }, new[] { 95f, 5f }, 1, new[] { 100f, 10f })]
    [InlineData(new[] { 90f, 10f }, new[] { 89.9f }, 0, new[] { 100f })]
    // A weight of 0 is never picked; the walk goes on to the next.
    [InlineData(new[] { 0f, 0f, 5f }, new[] { 0f, 0f, 0f }, 2, new[] { 5f, 5f, 5f })]
    // Draws at the top of each total pick nothing: the plain record.
    [InlineData(new[] { 1f, 1f }, new[] { 2f, 1f }, 0, new[] { 2f, 1f })]
    public void The_pick_walks_the_weights_in_order_with_a_fresh_draw_on_what_is_left(float[] weights, float[] draws, int expected, float[] totals)
    {
        var asked = new List<float>();

        Assert.Equal(expected, AbilityRules.pickWeighted(weights, Script(asked, draws)));
        Assert.Equal(totals, asked);
    }

    [Fact]
    public void The_plain_record_alone_is_picked_without_a_draw_and_one_weight_in_ten_wins_about_one_pick_in_ten()
    {
        Assert.Equal(0, AbilityRules.pickWeighted(new[] { 100f }, _ => throw new InvalidOperationException("no draw expected")));

        var random = new Random(11);
        var won = 0;
        for (var i = 0; i < 10_000; i++)
        {
            won += AbilityRules.pickWeighted(new[] { 90f, 10f }, t => (float)random.NextDouble() * t);
        }
        Assert.InRange(won, 900, 1100);
    }
}
