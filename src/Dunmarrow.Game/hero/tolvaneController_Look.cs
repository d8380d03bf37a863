using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.hero;

public partial class tolvaneController
{
    /// <summary>
    /// Puts the head, face and hair of the chosen sex on the hero's rig from the hero library. Every
    /// lookup is made before the rig changes, so a data error leaves the look as it was.
    /// </summary>
    public virtual void setHeroSex(bool female)
    {
        var game = Game;
        var rig = GameObject.GetComponent<Character>();
        var lib = game?.HeroSpriteCollection?.GetComponent<SpriteCollection>();
        isFemale = female;
        if (game == null || rig == null || lib == null)
        {
            return;
        }
        Sprite? Get(SpriteGroup g, string name, string collection) => lib.Find(g, name, collection).Sprite;
        if (female)
        {
            var head = Get(SpriteGroup.Head, "Head", "Basic");
            var eyes = Get(SpriteGroup.Eyes, "Female", "Basic");
            var brows = Get(SpriteGroup.Eyebrows, "Normal3", "Basic");
            var hair = Get(SpriteGroup.Hair, "Rocky", "Style [Preview] [NoPaint]");
            var mouth = Get(SpriteGroup.Mouth, "Happy", "Emoji");
            var glasses = Get(SpriteGroup.Glasses, "PinkStar", "Pro");
            rig.setSexParts(head, hair, null, eyes, brows, mouth, glasses, game.femaleSkinColor, true);
        }
        else
        {
            var head = Get(SpriteGroup.Head, "HeadScar", "Basic");
            var eyes = Get(SpriteGroup.Eyes, "Eyes3", "Bonus");
            var brows = Get(SpriteGroup.Eyebrows, "Angry", "Basic");
            var hair = Get(SpriteGroup.Hair, "PushedBack", "Basic");
            var beard = Get(SpriteGroup.Beard, "Beard", "Basic");
            var mouth = Get(SpriteGroup.Mouth, "Smirk", "Basic");
            rig.setSexParts(head, hair, beard, eyes, brows, mouth, null, game.femaleSkinColor, false);
        }
    }
}
