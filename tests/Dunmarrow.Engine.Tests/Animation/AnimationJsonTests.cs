/*
 * Writes animation clips to JSON and reads them back, and feeds the reader hand-typed text, both
 * good and bad. ReadClip takes one JSON object and ReadClips takes an array of them; both accept
 * the name of the source, which the error tests expect to find in the message. A refusal is a
 * FormatException, and the tests check its text as well as its type.
 */
using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Engine.Tests.Animation;

public class AnimationJsonTests
{
    [Fact]
    public void Clip_survives_a_round_trip_with_curves_steps_and_every_event_kind()
    {
        // The curves cover a path with an index, a stepped curve and an on/off curve. The events
        // carry no parameter, a string, an int (2) and a float (0.5f), so each kind has to come
        // back as itself.
        var clip = new AnimationClip("Slash", 0.8f, false,
        [
            new BoneCurve("Pelvis/Torso/ArmR[1]", CurveProperty.Rotation, [new(0, -30), new(0.4f, 80), new(0.8f, 0)]),
            new BoneCurve("Pelvis", CurveProperty.PositionY, [new(0, 0), new(0.4f, 0.1f)], step: true),
            new BoneCurve("Pelvis/Torso/ArmR[1]/Trail", CurveProperty.Active, [new(0, 0), new(0.2f, 1)]),
        ],
        [
            new AnimationEvent(0.4f, "Hit"),
            new AnimationEvent(0.5f, "CustomEvent", "ThrowSupply"),
            new AnimationEvent(0.6f, "Count", 2),
            new AnimationEvent(0.7f, "Scale", 0.5f),
        ]);

        var back = AnimationJson.ReadClip(AnimationJson.Write(clip));

        Assert.Equal(clip.ToData().Name, back.Name);
        Assert.Equal(0.8f, back.Length);
        Assert.False(back.Loop);
        Assert.Equal(clip.Curves.Count, back.Curves.Count);
        for (var i = 0; i < clip.Curves.Count; i++)
        {
            Assert.Equal(clip.Curves[i].Path, back.Curves[i].Path);
            Assert.Equal(clip.Curves[i].Property, back.Curves[i].Property);
            Assert.Equal(clip.Curves[i].Step, back.Curves[i].Step);
            Assert.Equal(clip.Curves[i].Keys, back.Curves[i].Keys);
        }
        // Events are compared in order through their text, which puts name, time and parameter
        // kinds side by side without a check per kind.
        Assert.Equal(clip.Events.Select(e => e.ToString()), back.Events.Select(e => e.ToString()));
    }

    [Fact]
    public void A_hand_written_clip_file_reads_as_designers_write_it()
    {
        const string json = """
            [
              { "name": "Run", "length": 0.6, "loop": true,
                "curves": [ { "path": "Pelvis", "property": "positionY", "keys": [ { "time": 0, "value": 0 }, { "time": 0.3, "value": 0.05 } ] } ],
                "events": [ { "time": 0.3, "name": "CustomEvent", "string": "Step" } ] },
              { "name": "Idle", "length": 1, "loop": true, "curves": [] }
            ]
            """;

        // The second clip leaves out "events", which must read as an empty list and not as an
        // error.
        var clips = AnimationJson.ReadClips(json, "data/hero-clips.json");

        Assert.Equal(["Run", "Idle"], clips.Select(c => c.Name));
        // 0.15 is halfway to the key at 0.3, so the value is half of 0.05.
        Assert.Equal(0.025f, clips[0].Curves[0].Evaluate(0.15f), 5);
        Assert.Equal("Step", clips[0].Events[0].StringParameter);
        Assert.Empty(clips[1].Events);
    }

    /// <summary>
    /// In order: an unknown field, a missing length, an unknown property (named by its place in the
    /// file), an event at 2 s in a 1 s clip, an event with two parameters, and a length of zero.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "A", "length": 1, "loop": false, "curves": [], "colour": 1 }""", "colour")]
    [InlineData("""{ "name": "A", "loop": false, "curves": [] }""", "length")]
    [InlineData("""{ "name": "A", "length": 1, "loop": false, "curves": [ { "path": "P", "property": "wobble", "keys": [] } ] }""", "curves[0].property")]
    [InlineData("""{ "name": "A", "length": 1, "loop": false, "curves": [], "events": [ { "time": 2, "name": "Hit" } ] }""", "'Hit'")]
    [InlineData("""{ "name": "A", "length": 1, "loop": false, "curves": [], "events": [ { "time": 0, "name": "Hit", "int": 1, "float": 2 } ] }""", "more than one")]
    [InlineData("""{ "name": "A", "length": 0, "loop": true, "curves": [] }""", "'A'")]
    public void Bad_clip_data_is_refused_naming_the_source_and_the_fault(string json, string fault)
    {
        var e = Assert.Throws<FormatException>(() => AnimationJson.ReadClip(json, "data/pet-clips.json"));

        Assert.Contains("data/pet-clips.json", e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void A_clip_file_naming_a_clip_twice_is_refused()
    {
        // Both clips are valid alone, so only the repeated name can cause the refusal.
        const string json = """[ { "name": "A", "length": 1, "loop": false, "curves": [] }, { "name": "A", "length": 1, "loop": false, "curves": [] } ]""";

        var e = Assert.Throws<FormatException>(() => AnimationJson.ReadClips(json, "clips.json"));

        Assert.Contains("'A'", e.Message);
    }
}
