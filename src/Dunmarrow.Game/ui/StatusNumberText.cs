using System.Globalization;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>
/// The last number a status label showed and its string: the refresh writes every label at every call,
/// and an unchanged number hands back the same string, so the write costs no formatting and no re-fit.
/// </summary>
internal sealed class StatusNumberText
{
    private double _value = double.NaN;
    private double _second = double.NaN;
    private string _text = "";

    /// <summary>The number through the game's big-number format.</summary>
    public string Big(STGDataController data, double value)
    {
        if (!Same(value, 0))
        {
            _text = data.changeBigNumToGameStr(value);
        }
        return _text;
    }

    /// <summary>The whole number in plain decimal.</summary>
    public string Plain(long value)
    {
        if (!Same(value, 0))
        {
            _text = value.ToString(CultureInfo.InvariantCulture);
        }
        return _text;
    }

    /// <summary>A fraction as a percentage with two decimals ("12.50%").</summary>
    public string Percent(float fraction)
    {
        if (!Same(fraction, 0))
        {
            _text = (fraction * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%";
        }
        return _text;
    }

    /// <summary>Two whole numbers joined by a dash ("12-3").</summary>
    public string Pair(int first, int second)
    {
        if (!Same(first, second))
        {
            _text = first.ToString(CultureInfo.InvariantCulture) + "-" + second.ToString(CultureInfo.InvariantCulture);
        }
        return _text;
    }

    private bool Same(double value, double second)
    {
        // Compared bit for bit, so NaN (never shown yet) always formats once.
        if (_value.Equals(value) && _second.Equals(second) && _text.Length > 0)
        {
            return true;
        }
        _value = value;
        _second = second;
        return false;
    }
}
