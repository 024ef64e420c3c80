using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>Putting items on and taking them off, and unlocking them with coins.</summary>
public abstract partial class StyleSession
{
    private protected const int HairOffSprite = 11;

    private bool sari;
    private bool sharara;
    private bool leehga;
    private bool hair;
    private bool shoes;

    /// <summary>Clicks the item at the last clicked position of the current category; the argument is not used.</summary>
    public void SelectItem(int index)
    {
        Play(itemselectSFX);
        var c = Category;
        if (IsCategory(c)) CheckSelectedItem(catalog.ListOf(c)!, SpritesOf(c)!, ImageOf(c));
        GetItemsInfo();
        ShowCoins();
    }

    /// <summary>The sound of a coin unlock and of a completed video, or none where the session plays none.</summary>
    private protected virtual SoundCue? UnlockSound => purchaseSFX;

    private void CheckSelectedItem(List<ItemInfo> list, SpriteRef?[] sprites, ImageView? image)
    {
        rewardType = RewardType.SelectionItem;
        if (selectedIndex < 0 || selectedIndex >= list.Count) return;
        tempItem = list[selectedIndex];
        if (!tempItem.isLocked)
        {
            if (!PutOn(Category, selectedIndex, list.Count, sprites, image))
                Host.Log.Warning($"{this}: {(C)Category} item {selectedIndex} has no sprite or no character image; it was not put on.");
            CheckInterstitialAD();
        }
        else if (tempItem.videoUnlock) CheckVideoStatus();
        else if (tempItem.coinsUnlock)
        {
            if (SaveData.Instance.Coins < tempItem.requiredCoins) Elements.Coinnotavailable?.Show();
            else if (purchaseQuestion != null && PurchaseQuestion.Asks(Host.ClickedBy, tempItem.requiredCoins))
            {
                var item = tempItem;
                purchaseQuestion.Ask(selectedIndex < sprites.Length ? sprites[selectedIndex] : null, item.requiredCoins, () => Buy(item));
            }
            else Buy(tempItem);
        }
    }

    // The question covers the strip while it asks, so the item still is the selected one of the current category.
    private void Buy(ItemInfo item)
    {
        var save = SaveData.Instance;
        if (item != tempItem || !item.isLocked || save.Coins < item.requiredCoins) return;
        item.isLocked = false;
        save.TakeCoins(item.requiredCoins);
        UnlockSingleItem();
        Play(UnlockSound);
        SelectItem(selectedIndex);
    }

    // The one way an item goes on, for a click and for a surprise look alike, so what follows a worn item always follows.
    private protected bool PutOn(int category, int index, int count, SpriteRef?[] sprites, ImageView? image)
    {
        if (index < 0 || index >= sprites.Length || sprites[index] is not { } sprite || image == null) return false;
        Dress(category);
        if ((sari || sharara || leehga) && hair && shoes) Elements.sheIsReady?.Show();
        image.Hide();
        image.Show();
        image.Sprite = sprite;
        OnWorn(category, index, count);
        brideLife?.Cheer(image);
        return true;
    }

    /// <summary>Called after item <paramref name="index"/> of a category was put on.</summary>
    private protected virtual void OnWorn(int category, int index, int count)
    {
    }

    /// <summary>Called after a category's item was taken off, or replaced by another dress.</summary>
    private protected virtual void OnTakenOff(int category)
    {
    }

    // A dress replaces the other two dresses and the cover dress; the flags remember what was ever put on.
    private void Dress(int category)
    {
        switch ((C)category)
        {
            case C.sari:
                sari = true;
                WearOnly(C.sari, C.Sharara, C.Leehga);
                break;
            case C.Sharara:
                sharara = true;
                WearOnly(C.Sharara, C.sari, C.Leehga);
                break;
            case C.Leehga:
                leehga = true;
                WearOnly(C.Leehga, C.Sharara, C.sari);
                break;
            case C.hair:
                hair = true;
                break;
            case C.shoes:
                shoes = true;
                break;
        }
    }

    private void WearOnly(C worn, C other1, C other2)
    {
        ImageOf((int)worn)?.Show();
        ImageOf((int)other1)?.Hide();
        ImageOf((int)other2)?.Hide();
        Elements.coverdress?.Hide();
        OnTakenOff((int)other1);
        OnTakenOff((int)other2);
    }

    /// <summary>Takes the current category's item off; the dress flags and the ready button stay as they are.</summary>
    public void UneuipItem()
    {
        var c = Category;
        if (!IsCategory(c)) return;
        if ((C)c is C.sari or C.Sharara or C.Leehga)
        {
            ImageOf(c)?.Hide();
            Elements.coverdress?.Show();
        }
        else if (BareLookOf(c) is { } bare) PutOnBareLook(c, bare);
        else ImageOf(c)?.Hide();
        OnTakenOff(c);
    }

    /// <summary>True when item <paramref name="index"/> is the plain look a category shows with nothing of it on.</summary>
    public bool IsBareLook(int category, int index) => BareLookOf(category) == index;

    /// <summary>The sprite that taking a category's item off shows, or none where the layer is hidden instead.</summary>
    private protected abstract int? BareLookOf(int category);

    // These layers never vanish: taking them off shows their plain look. Without that sprite the step is skipped,
    // so a short sprite list cannot break the button.
    private void PutOnBareLook(int category, int bare)
    {
        if (ImageOf(category) is not { } image) return;
        var sprites = SpritesOf(category)!;
        if (bare >= sprites.Length || sprites[bare] is not { } sprite)
        {
            Host.Log.Warning($"{this}: {(C)category} has no sprite {bare} for its plain look; it was not taken off.");
            return;
        }
        image.Hide();
        image.Show();
        image.Sprite = sprite;
    }
}
