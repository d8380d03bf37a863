using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Particles;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    public void hitTextEffect(double value) => spawnHitText(RequiredGame.m_normalHitTextPrefab, value, true);

    public void criticalHitTextEffect(double value) => spawnHitText(RequiredGame.m_criticalHitTextPrefab, value, true);

    public void tripleHitTextEffect(double value) => spawnHitText(RequiredGame.m_tripleHitTextPrefab, value, true);

    /// <summary>
    /// A pet's number rises on the pets' side of the monster, at one of three places in turn, so the pets'
    /// quick hits do not hide each other or the hero's.
    /// </summary>
    public void petHitTextEffect(double value)
    {
        _petTextPlace = (_petTextPlace + 1) % 3;
        spawnHitText(RequiredGame.m_petHitTextPrefab, value, true, -0.25f - 0.22f * _petTextPlace);
    }

    public void dotHitTextEffect(double value) => spawnHitText(RequiredGame.m_poisonDotHitTextPrefab, value, true);

    /// <summary>The miss text keeps its template's words.</summary>
    public void missTextEffect() => spawnHitText(RequiredGame.m_missHitTextPrefab, 0, false);

    /// <summary>A firearm hit: a blood splash at a random spot, and a hole there when the hit is big enough.</summary>
    public void monsterBulletHoleEffect(double damage)
    {
        var splashes = monsterBulletEffectAtribs.bulletBloodEffects;
        var holes = monsterBulletEffectAtribs.bulletHoles;
        var n = splashes.Count;
        if (n == 0)
        {
            return;
        }
        var i = World.Random.Range(0, n);
        var threshold = monsterAttri.maxCurrLife / n;
        if (!splashes[i].ActiveSelf)
        {
            splashes[i].SetActive(true);
        }
        if (damage >= threshold && i < holes.Count && !holes[i].ActiveSelf)
        {
            holes[i].SetActive(true);
        }
    }

    private int _petTextPlace;

    private void spawnHitText(GameObject? template, double value, bool withValue, float dx = 0f)
    {
        var game = Game;
        if (template == null || game == null)
        {
            return;
        }
        var p = Transform.Position;
        var text = World.Pool.Spawn(template, new Vector3(p.X + dx, p.Y + boxHeight * 2f / 3f, Transform.Z), template.Transform.Rotation);
        lastHitTextTrans = text.Transform;
        if (withValue && text.GetComponent<WorldText>() is { } label)
        {
            label.Text = game.dataController.changeBigNumToGameStr(value);
        }
    }

    /// <summary>Shows a blood effect and restarts its particle child from the start.</summary>
    private static void showBlood(GameObject effect, string child)
    {
        effect.SetActive(true);
        var particles = effect.Require(child).RequireComponent<ParticleEffect>();
        particles.Rewind();
        particles.Play();
    }

    private void flashHit() => GameObject.RequireComponent<monsterHitFlash>().Flash();

    /// <summary>A critical, a triple or a skill hit shakes the view a little.</summary>
    private void onCriticalFeel(float strength) => RequiredGame.BgController.RequireComponent<battleCameraShake>().Shake(strength);
}
