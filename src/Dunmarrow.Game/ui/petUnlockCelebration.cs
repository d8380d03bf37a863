using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>
/// The celebration behind a newly unlocked pet on its notice: golden rays turning slowly, and a burst of stars
/// with the icon's pop each time the notice comes into view.
/// </summary>
public sealed class petUnlockCelebration : Component
{
    /// <summary>Turning speed of the rays, degrees per second.</summary>
    public float raysSpeed = 40f;

    /// <summary>How far the stars fly out, in canvas pixels, and for how long.</summary>
    public float burstRadius = 120f;
    public float burstSeconds = 0.9f;

    public GameObject? rays;
    public GameObject[] stars = Array.Empty<GameObject>();

    /// <summary>The icon that pops when the burst starts (set by the hub before the copy is switched on).</summary>
    public GameObject? icon;

    private Vector2[] _home = Array.Empty<Vector2>();

    protected override void Awake()
    {
        _home = new Vector2[stars.Length];
        for (var i = 0; i < stars.Length; i++)
        {
            _home[i] = stars[i].Transform.LocalPosition;
        }
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i].Transform;
            star.KillTweens();
            star.LocalPosition = _home[i];
            var a = i * MathF.Tau / stars.Length;
            star.TweenLocalMove(_home[i] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * burstRadius, burstSeconds).SetEase(Ease.OutCubic);
            var image = stars[i].GetComponent<Image>() ?? throw new InvalidOperationException("A celebration star has no image.");
            image.KillTweens();
            image.Color = image.Color with { A = 1 };
            image.TweenFade(0, burstSeconds).SetEase(Ease.InQuad);
        }
        if (icon != null)
        {
            icon.Transform.KillTweens(complete: true);
            icon.Transform.TweenPunchScale(new Vector2(0.35f, 0.35f), 0.6f, 6, 0.8f);
        }
    }

    protected override void Update()
    {
        if (rays != null)
        {
            rays.Transform.LocalRotation += raysSpeed * (float)World.Clock.DeltaTime;
        }
    }
}
