using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Scenes;

public class SlotListTests
{
    private sealed class Entry : Component
    {
        public int Id;
    }

    // Rounds of "remove these ids, add these back" on an ordered list of 0..19 (squeezed after each round);
    // a removal below an earlier hole, holes at both ends and a list emptied are among them.
    [Theory]
    [InlineData("19,18,17,16,15|")]
    [InlineData("15,16,17,18,19|15,16")]
    [InlineData("17,18,19|17|3|")]
    [InlineData("12,13,14,15,16|12|0,1,2,3,4,5,6|")]
    [InlineData("0,1,2,3,4,5|5|18,19,10,11|18")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19|7,3|3|")]
    public void Squeezed_the_list_keeps_the_order_things_joined_in_and_each_knows_its_place(string rounds)
    {
        var list = new SlotList<Component>(0);
        var all = Enumerable.Range(0, 20).Select(i => new Entry { Id = i }).ToArray();
        var expected = new List<int>();
        foreach (var e in all)
        {
            list.Add(e);
            expected.Add(e.Id);
        }
        var steps = rounds.Split('|');
        for (var r = 0; r < steps.Length; r += 2)
        {
            foreach (var id in Ids(steps[r]))
            {
                list.Remove(all[id]);
                expected.Remove(id);
            }
            list.Compact();
            if (r + 1 < steps.Length)
            {
                foreach (var id in Ids(steps[r + 1]))
                {
                    list.Add(all[id]);
                    expected.Add(id);
                }
            }
            // Squeezed or not (a few holes wait for more), the live entries are in joining order and in their places.
            var live = new List<int>();
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is Entry e)
                {
                    Assert.Equal(i, e.Slots[0]);
                    live.Add(e.Id);
                }
            }
            Assert.Equal(expected, live);
            Assert.Equal(expected.Count, list.Live);
            foreach (var gone in all.Where(e => !expected.Contains(e.Id)))
            {
                Assert.Equal(-1, gone.Slots[0]);
            }
        }
        // Enough holes at last: squeezed, the list holds nothing else.
        foreach (var id in expected.ToArray()[..(expected.Count / 2)])
        {
            list.Remove(all[id]);
            expected.Remove(id);
        }
        list.Compact();
        Assert.Equal(expected.Count, list.Count);
    }

    private static IEnumerable<int> Ids(string s) => s.Length == 0 ? [] : s.Split(',').Select(int.Parse);
}
