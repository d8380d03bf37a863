using System.Collections;
using System.Reflection;
using Dunmarrow.Game.core;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>
/// Every float and double a save holds, found in the save's records by reflection (so a number added later
/// shows up here), is refused when not finite, with its path.
/// </summary>
public sealed class SaveCheckNumbersTests : IClassFixture<SaveCheckNumbersTests.Content>
{
    private readonly GameContent _content;

    public SaveCheckNumbersTests(Content content) => _content = content.Of;

    public static TheoryData<string> NumberPaths()
    {
        var paths = new TheoryData<string>();
        foreach (var (path, _) in Numbers(gameSaveData.CreateFresh(), ""))
        {
            paths.Add(path);
        }
        return paths;
    }

    [Theory]
    [MemberData(nameof(NumberPaths))]
    public void A_number_that_is_not_finite_is_refused_with_its_path(string path)
    {
        foreach (var bad in new[] { double.NaN, double.NegativeInfinity })
        {
            var m = gameSaveData.CreateFresh();
            Numbers(m, "").Single(n => n.Path == path).Set(bad);
            var shown = bad is double.NaN ? "NaN" : "-Infinity";
            Assert.Equal(path + ": " + shown + " is not a finite number", SaveCheck.Problem(m, _content));
        }
    }

    [Fact]
    public void The_numbers_are_found()
    {
        // The hero's, the boards' prices, the shop's, the timers' and the buffs' numbers at least.
        Assert.True(Numbers(gameSaveData.CreateFresh(), "").Count() > 30);
    }

    // Each float and double under node (arrays and lists through their first entry), with a setter.
    private static IEnumerable<(string Path, Action<double> Set)> Numbers(object node, string path)
    {
        foreach (var field in node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var at = path.Length == 0 ? field.Name : path + "." + field.Name;
            var type = field.FieldType;
            if (type == typeof(double))
            {
                yield return (at, v => field.SetValue(node, v));
            }
            else if (type == typeof(float))
            {
                yield return (at, v => field.SetValue(node, (float)v));
            }
            else if (type == typeof(float[]) && field.GetValue(node) is float[] { Length: > 0 } floats)
            {
                yield return (at + "[0]", v => floats[0] = (float)v);
            }
            else if (type == typeof(double[]) && field.GetValue(node) is double[] { Length: > 0 } doubles)
            {
                yield return (at + "[0]", v => doubles[0] = v);
            }
            else if (!type.IsValueType && type != typeof(string) && field.GetValue(node) is { } child)
            {
                var inner = child is IList list ? (list.Count > 0 ? list[0] : null) : child;
                var innerPath = child is IList ? at + "[0]" : at;
                if (inner != null && !inner.GetType().IsPrimitive)
                {
                    foreach (var n in Numbers(inner, innerPath))
                    {
                        yield return n;
                    }
                }
            }
        }
    }

    /// <summary>The game's data, from one booted game for the whole class.</summary>
    public sealed class Content : IDisposable
    {
        private readonly GameFixture _game = new();

        public GameContent Of => GameContent.Of(_game.Host.World);

        public void Dispose() => _game.Dispose();
    }
}
