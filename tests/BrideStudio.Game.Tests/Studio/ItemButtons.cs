using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Scenes;
using BrideStudio.Game.Studio;

namespace BrideStudio.Game.Tests.Studio;

/// <summary>The item buttons of a category's scroller as both styling screens lay them out: icon, background, video and coin badges.</summary>
public static class ItemButtons
{
    /// <summary>Adds <paramref name="count"/> buttons named item-0, item-1, … holding the item each authored entry describes.</summary>
    public static void Add(SceneObject scroller, int count, Func<int, ItemInfo> authored)
    {
        for (var i = 0; i < count; i++)
        {
            var button = scroller.Add(new ButtonView("item-" + i));
            var info = authored(i);
            info.itemBtn = button;
            info.itemIcon = button.Add(new ImageView("itemIcon"));
            info.btnBG = button.Add(new ImageView("btnBG"));
            info.videoBtn = button.Add(new SceneObject("videoBtn"));
            info.coinSlot = button.Add(new SceneObject("coinSlot"));
            info.unlockCoins = info.coinSlot.Add(new TextLabel("unlockCoins"));
            button.AddComponent(new ItemInfoHolder { info = info });
        }
    }
}
