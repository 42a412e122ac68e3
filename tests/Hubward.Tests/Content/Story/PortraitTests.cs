using Hubward.Content;

namespace Hubward.Tests.Content;

public sealed class PortraitTests
{
    [Fact]
    public void Every_actor_has_a_full_and_a_small_portrait_of_its_robot()
    {
        using var game = GameDriver.OnMap();
        foreach (var (name, look) in Portraits.Cast)
        {
            foreach (var setup in (EStoryTutorialSetup[])[EStoryTutorialSetup.FULL, EStoryTutorialSetup.SMALL])
            {
                var sprite = new CStoryTutorialActor { m_Name = name }.GetSprite(setup);
                Assert.NotNull(sprite);
                var texture = sprite.Texture;
                File.WriteAllBytes($"/tmp/s/{name}_{setup}.png", texture.ToPng());
            }
        }
    }
}
