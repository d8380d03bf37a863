/*
 * Validates the surprise gift settings in one pass, from the timings to the list of offers and
 * then each offer's type, weight, texts and picture. Run throws a ContentException at the first
 * bad value and returns silently when it finds none. It only reads the settings, and needs the
 * loaded texts to look up the keys the offers name.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>Checks of the surprise gifts' designer data; each refusal names the field.</summary>
public static class SurpriseChecks
{
    private const string File = "surprises.json";

    public static void Run(surpriseSettings s, GameTexts texts)
    {
        if (s.invokeSurpriseInterval < 1)
        {
            throw new ContentException(File, "$.invokeSurpriseInterval", "must be 1 second or more");
        }
        // Without the finite test NaN would slip through, since NaN < 1 is false, and so would
        // infinity.
        if (!double.IsFinite(s.longSurpriseDuration) || s.longSurpriseDuration < 1)
        {
            throw new ContentException(File, "$.longSurpriseDuration", "must be 1 second or more");
        }
        if (!double.IsFinite(s.surpriseShowSeconds) || s.surpriseShowSeconds <= 0 || !double.IsFinite(s.surpriseFlightSeconds) || s.surpriseFlightSeconds <= 0)
        {
            throw new ContentException(File, "$.surpriseShowSeconds", "this and surpriseFlightSeconds must be above 0");
        }
        // The loop below would accept an empty list without a word, so it is refused here.
        if (s.surpriseAttribs.Count == 0)
        {
            throw new ContentException(File, "$.surpriseAttribs", "must hold one offer or more");
        }
        for (var i = 0; i < s.surpriseAttribs.Count; i++)
        {
            var e = s.surpriseAttribs[i];
            if (!Enum.IsDefined(e.type) || !float.IsFinite(e.surpriseShowRate) || e.surpriseShowRate < 0)
            {
                throw new ContentException(File, $"$.surpriseAttribs[{i}]", "needs a known type and a weight of 0 or more");
            }
            // Title and content are keys into the texts, not the words shown, so a mistyped key is
            // caught here.
            foreach (var key in new[] { e.surpriseTitleText, e.surpriseContentText })
            {
                if (!texts.Has(key))
                {
                    throw new ContentException(File, $"$.surpriseAttribs[{i}]", $"'{key}' is not a text of data/texts");
                }
            }
            if (string.IsNullOrWhiteSpace(e.surpriseTitleSprite))
            {
                throw new ContentException(File, $"$.surpriseAttribs[{i}].surpriseTitleSprite", "names no picture");
            }
        }
    }
}
