using BrideStudio.Content.Art;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;

namespace BrideStudio.Content.Tests.Art;

/// <summary>The bounded keep of dyed sprites: it stays under its budget, keeps what is in use, and reloads the rest.</summary>
public sealed class SpriteBudgetTests
{
    private readonly List<string> loads = new();

    private SpriteRef Load(string key)
    {
        loads.Add(key);
        return new SpriteRef(key, new PixelImage(10, 10, new byte[400]));
    }

    [Fact]
    public void The_least_recently_used_sprites_go_and_come_back_when_asked_for()
    {
        var budget = new SpriteBudget(1200);
        var a = budget.Get("a", Load);
        budget.Get("b", Load);
        budget.Get("c", Load);
        Assert.Same(a, budget.Get("a", Load));   // a is now the most recent
        budget.Get("d", Load);                   // b goes
        Assert.Equal(1200, budget.Bytes);
        budget.Get("c", Load);
        budget.Get("b", Load);
        Assert.Equal(["a", "b", "c", "d", "b"], loads);
        Assert.Equal(1200, budget.Bytes);
    }

    [Fact]
    public void A_sprite_bigger_than_the_budget_is_still_given_and_kept_alone()
    {
        var budget = new SpriteBudget(100);
        budget.Get("a", Load);
        var b = budget.Get("b", Load);
        Assert.Same(b, budget.Get("b", Load));
        Assert.Equal(400, budget.Bytes);
        Assert.Equal(["a", "b"], loads);
    }
}
