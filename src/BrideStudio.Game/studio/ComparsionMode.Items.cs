using System.Numerics;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.ScrollerSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>Putting items on and taking them off in the contest, with the player's rank following what she wears.</summary>
public sealed partial class ComparsionMode
{
    private const int HairOffSprite = 11;

    /// <summary>Where the bride goes when the mala is taken off.</summary>
    public static readonly Vector3 MalaOffView = new(0, -1000, 400);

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
            if (!PutOn(selectedItem, selectedIndex, list.Count, sprites, image))
                Host.Log.Warning($"{this}: {selectedItem} item {selectedIndex} has no sprite or no character image; it was not put on.");
            CheckInterstitialAD();
        }
        else if (tempItem.videoUnlock) CheckVideoStatus();
        else if (tempItem.coinsUnlock)
        {
            var save = SaveData.Instance;
            if (save.Coins >= tempItem.requiredCoins)
            {
                // The contest plays no purchase sound; the item sound of the repeated click is enough.
                tempItem.isLocked = false;
                save.TakeCoins(tempItem.requiredCoins);
                UnlockSingleItem();
                SelectItem(selectedIndex);
            }
            else uIElements.Coinnotavailable?.Show();
        }
    }

    // The one way an item goes on, for a click and for a surprise look alike, so her rank always follows what she wears.
    private bool PutOn(C category, int index, int count, SpriteRef?[] sprites, ImageView? image)
    {
        if (index < 0 || index >= sprites.Length || sprites[index] is not { } sprite || image == null) return false;
        Dress(category);
        if ((sari || sharara || Leehga) && hair && shoes) uIElements.sheIsReady?.Show();
        image.Hide();
        image.Show();
        image.Sprite = sprite;
        if (IsBareLook(category, index)) RankTakenOff(category);
        else RankWorn(category, index, count);
        return true;
    }

    // The plain hair, brows, lips, lashes and eyes are what taking them off shows, so wearing them is judged as wearing nothing.
    private static bool IsBareLook(C category, int index) =>
        (category == C.hair && index == HairOffSprite) || (category is C.eyebrow or C.Lips or C.eyelashes or C.eyelense && index == 0);

    // A dress replaces the other two dresses and the cover dress, and so does its rank: only the dress she wears is judged.
    private void Dress(C category)
    {
        var u = uIElements;
        switch (category)
        {
            case C.sari:
                sari = true;
                WearOnly(u.sariImage, u.ShararaImage, u.LeehgaImage, C.Sharara, C.Leehga);
                break;
            case C.Sharara:
                sharara = true;
                WearOnly(u.ShararaImage, u.sariImage, u.LeehgaImage, C.sari, C.Leehga);
                break;
            case C.Leehga:
                Leehga = true;
                WearOnly(u.LeehgaImage, u.ShararaImage, u.sariImage, C.Sharara, C.sari);
                break;
            case C.hair:
                hair = true;
                break;
            case C.shoes:
                shoes = true;
                break;
        }
    }

    private void WearOnly(ImageView? worn, ImageView? other1, ImageView? other2, C category1, C category2)
    {
        worn?.Show();
        other1?.Hide();
        other2?.Hide();
        uIElements.coverdress?.Hide();
        RankTakenOff(category1);
        RankTakenOff(category2);
    }

    /// <summary>Takes the current category's item off; the dress flags and the ready button stay as they are.</summary>
    public void UneuipItem()
    {
        var u = uIElements;
        if (!IsCategory((int)selectedItem)) return;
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
            case C.eyelashes:
                PutOnBareLook(u.eyelesheImage, eyelashesSprites, 0);
                break;
            case C.eyelense:
                PutOnBareLook(u.EyelenseImage, eyelensSprites, 0);
                break;
            case C.Mala:
                u.MalaImage?.Hide();
                MoveCharacter(MalaOffView, ViewMoveSeconds);
                break;
            default:
                ImageOf((int)selectedItem)?.Hide();
                break;
        }
        RankTakenOff(selectedItem);
    }

    // These layers never vanish: taking them off shows their plain look. Without that sprite the step is skipped,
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
