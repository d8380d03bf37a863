using Dunmarrow.Desktop.Rendering;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Desktop.Input;

/// <summary>
/// While an advertisement covers the window no touch reaches the game; a press on the overlay's close button
/// closes it. The finger that closed it reaches the game only after it has been lifted.
/// </summary>
public sealed class AdInputGate
{
    private bool _wasDown;
    private bool _holdUntilUp;

    public InputFrame Filter(AdService ads, InputFrame frame)
    {
        var pressed = frame.PointerDown && !_wasDown;
        _wasDown = frame.PointerDown;
        if (ads.IsShowing)
        {
            if (pressed && AdOverlay.IsOnClose(frame.PointerPosition))
            {
                ads.Close();
            }
            _holdUntilUp = frame.PointerDown;
            return InputFrame.None;
        }
        if (_holdUntilUp)
        {
            _holdUntilUp = frame.PointerDown;
            return InputFrame.None;
        }
        return frame;
    }
}
