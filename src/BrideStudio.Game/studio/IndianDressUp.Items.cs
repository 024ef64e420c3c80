using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>Putting items on and taking them off, and unlocking them with coins.</summary>
public sealed partial class IndianDressUp
{
    private const int HairOffSprite = 11;

    /// <summary>Clicks the item at the last clicked position of the current category; the argument is not used.</summary>
    public void SelectItem(int index)
    {
        Play(itemselectSFX);
        var c = (int)selectedItem;
        if (IsCategory(c)) CheckSelectedItem(catalog.ListOf(c)!, SpritesOf(c)!, ImageOf(c));
        GetItemsInfo();
        ShowCoins();
    }

    private void CheckSelectedItem(List<ItemInfo> list, SpriteRef?[] sprites, ImageView? image)
    {
        rewardType = RewardType.SelectionItem;
        if (selectedIndex < 0 || selectedIndex >= list.Count) return;
        tempItem = list[selectedIndex];
        if (!tempItem.isLocked)
        {
            if (selectedIndex < sprites.Length && sprites[selectedIndex] is { } sprite && image != null)
            {
                Dress();
                if ((sari || sharara || leehga) && hair && shoes) uIElements.sheIsReady?.Show();
                image.Hide();
                image.Show();
                image.Sprite = sprite;
            }
            else Host.Log.Warning($"{this}: {selectedItem} item {selectedIndex} has no sprite or no character image; it was not put on.");
            CheckInterstitialAD();
        }
        else if (tempItem.videoUnlock) CheckVideoStatus();
        else if (tempItem.coinsUnlock)
        {
            var save = SaveData.Instance;
            if (save.Coins >= tempItem.requiredCoins)
            {
                tempItem.isLocked = false;
                save.TakeCoins(tempItem.requiredCoins);
                UnlockSingleItem();
                Play(purchaseSFX);
                SelectItem(selectedIndex);
            }
            else uIElements.Coinnotavailable?.Show();
        }
    }

    // A dress replaces the other two dresses and the cover dress; the flags remember what was ever put on.
    private void Dress()
    {
        var u = uIElements;
        switch (selectedItem)
        {
            case C.sari:
                sari = true;
                u.sariImage?.Show();
                u.ShararaImage?.Hide();
                u.LeehgaImage?.Hide();
                u.coverdress?.Hide();
                break;
            case C.Sharara:
                sharara = true;
                u.ShararaImage?.Show();
                u.sariImage?.Hide();
                u.LeehgaImage?.Hide();
                u.coverdress?.Hide();
                break;
            case C.Leehga:
                leehga = true;
                u.LeehgaImage?.Show();
                u.ShararaImage?.Hide();
                u.sariImage?.Hide();
                u.coverdress?.Hide();
                break;
            case C.hair:
                hair = true;
                break;
            case C.shoes:
                shoes = true;
                break;
        }
    }

    /// <summary>Takes the current category's item off; the dress flags and the ready button stay as they are.</summary>
    public void UneuipItem()
    {
        var u = uIElements;
        switch (selectedItem)
        {
            case C.sari or C.Sharara or C.Leehga:
                ImageOf((int)selectedItem)?.Hide();
                u.coverdress?.Show();
                break;
            case C.hair:
                PutOnBareLook(u.hairImage, hairSprites, HairOffSprite);
                break;
            case C.eyebrow:
                PutOnBareLook(u.eyebrowImage, eyebrowSprites, 0);
                break;
            case C.Lips:
                PutOnBareLook(u.LipsImage, lipsSprites, 0);
                break;
            default:
                ImageOf((int)selectedItem)?.Hide();
                break;
        }
    }

    // Hair, brows and lips never vanish: taking them off shows their plain look. Without that sprite the step is skipped,
    // so a short sprite list cannot break the button.
    private void PutOnBareLook(ImageView? image, SpriteRef?[] sprites, int bare)
    {
        if (image == null) return;
        if (bare >= sprites.Length || sprites[bare] is not { } sprite)
        {
            Host.Log.Warning($"{this}: {selectedItem} has no sprite {bare} for its plain look; it was not taken off.");
            return;
        }
        image.Hide();
        image.Show();
        image.Sprite = sprite;
    }
}
