using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Engine.Tests.Graphics;

public class SpriteKeyTests
{
    [Theory]
    [InlineData("coin", "", "coin")]
    [InlineData("arm_l", "knight", "knight/arm_l")]
    public void The_key_names_the_collection_and_the_sprite_and_is_made_once(string name, string collection, string key)
    {
        var sprite = new Sprite(name, 8, 8, collection: collection);

        Assert.Equal(key, sprite.Key);
        // The renderer reads it on every draw: the same string each time, nothing built per read.
        Assert.Same(sprite.Key, sprite.Key);
    }
}
