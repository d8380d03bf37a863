/*
 * Runs one showing of a pooled hit effect, from the moment its object is switched on until it
 * returns to the pool. OnEnable starts either the text tweens or the particles, depending on
 * isHitTxt, which wins when both flags are set. A plain text ends through the fade's completion
 * callback, while anything with isParticle set is ended by the clock in Update.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;

namespace Dunmarrow.Game.monsters;

/// <summary>A pooled floating hit text (rises and fades) or hit particle (plays), back to the pool when done.</summary>
public sealed class stgNormaHitEffect : Component
{
    public float moveTime = 1f;
    public bool isHitTxt = true;
    public bool isParticle;
    public float elapsedTime;

    /// <summary>How much a text swells as it appears (0 for none): bigger hits pop harder.</summary>
    public float popStrength;

    /// <summary>
    /// Kept after the first showing so that reusing the pooled text does not allocate a new
    /// delegate each time.
    /// </summary>
    private Action? _finished;

    protected override void Start() => elapsedTime = 0;

    protected override void OnEnable()
    {
        elapsedTime = 0;
        if (isHitTxt)
        {
            var text = GameObject.GetComponent<WorldText>();
            if (text != null)
            {
                // The previous showing faded this text to 0.3, so a reused one must be made opaque
                // again first.
                text.Color = text.Color.WithAlpha(1f);
                World.Tweens.MoveBy(GameObject, new Vector2(0f, 0.5f), moveTime, Ease.Linear);
                _finished ??= onFinishedDGAction;
                World.Tweens.Fade(text, 0.3f, moveTime).OnComplete(_finished);
                if (popStrength > 0)
                {
                    // The swell lasts at most 0.3 seconds and is cut to moveTime for shorter
                    // texts, so it cannot outlast the fade.
                    World.Tweens.PunchScale(Transform, new Vector2(popStrength), Math.Min(0.3f, moveTime));
                }
            }
        }
        else if (isParticle)
        {
            var particles = GameObject.GetComponent<ParticleEffect>();
            if (particles != null)
            {
                if (particles.IsPlaying)
                {
                    particles.Stop();
                }
                particles.Play();
            }
        }
    }

    protected override void Update()
    {
        if (!isParticle)
        {
            return;
        }
        elapsedTime += Time.DeltaTimeF;
        if (elapsedTime > moveTime)
        {
            if (isHitTxt)
            {
                World.Tweens.StopMoveBy(GameObject);
            }
            backToPool();
        }
    }

    public void onFinishedDGAction()
    {
        if (isHitTxt)
        {
            // Ends the rise before pooling, so it cannot push the object during its next use.
            World.Tweens.StopMoveBy(GameObject);
        }
        backToPool();
    }

    private void backToPool()
    {
        World.Pool.TakeBack(GameObject);
    }
}
