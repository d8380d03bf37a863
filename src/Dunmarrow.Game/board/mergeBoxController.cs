using System.Numerics;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.board;

/// <summary>
/// A box lying on a cell until it opens into an item: each time it is shown it plays its appear animation,
/// whose end arms the opening after <see cref="mergeGameController.supplyAutoOpenInterval"/> seconds; a tap
/// opens it at once. Hiding the box (or its board) cancels a pending opening.
/// </summary>
public abstract class mergeBoxController : GameComponent, IPointerClickHandler
{
    public const float AppearSeconds = 0.45f;

    private Action? _finishShowup;

    /// <summary>True from the end of the appear animation until the box opens or hides.</summary>
    public bool isWaiting => IsInvoking("openBox");

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = new Vector2(0.2f, 0.2f);
        _finishShowup ??= finishShowup;
        Transform.TweenScale(1f, AppearSeconds).SetEase(Ease.OutBack).OnComplete(_finishShowup);
    }

    protected override void OnDisable() => stopBoxTimer();

    public void OnPointerClick(PointerEventData e) => openBox();

    /// <summary>The end of the appear animation.</summary>
    public void finishShowup()
    {
        CancelInvoke("openBox");
        Invoke("openBox", RequiredGame.supplyAutoOpenInterval);
    }

    public void stopBoxTimer()
    {
        CancelInvoke("openBox");
        Transform.KillTweens();
        Transform.LocalScale = Vector2.One;
    }

    public void openBox()
    {
        CancelInvoke("openBox");
        var cell = GameObject.Parent ?? throw new InvalidOperationException(GameObject.Path + " is a box without its cell.");
        if (cell.Find(mergeCellController.ItemName) != null)
        {
            // An item was moved onto the cell over a shop box: the box waits until the cell is free again,
            // rather than putting a second item on the cell.
            Invoke("openBox", RequiredGame.supplyAutoOpenInterval);
            return;
        }
        var effect = cell.Require("boxEffectPrefab");
        effect.SetActive(false);
        effect.SetActive(true);
        open(cell);
        GameObject.SetActive(false);
    }

    /// <summary>Creates the box's item on its cell.</summary>
    protected abstract void open(GameObject cell);
}
