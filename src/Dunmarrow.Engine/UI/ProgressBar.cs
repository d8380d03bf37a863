using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.UI;

/// <summary>A bar whose <see cref="Value"/> from 0 to 1 is the fill amount of its fill image.</summary>
public sealed class ProgressBar : Component
{
    private float _value;
    private Image? _fill;

    /// <summary>The image that fills; it is switched to a Filled image when set.</summary>
    public Image? Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            Apply();
        }
    }

    /// <summary>Filled fraction from 0 to 1 (NaN counts as 0).</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            Apply();
        }
    }

    private void Apply()
    {
        if (_fill == null)
        {
            return;
        }
        _fill.Type = ImageType.Filled;
        _fill.FillAmount = _value;
    }
}
