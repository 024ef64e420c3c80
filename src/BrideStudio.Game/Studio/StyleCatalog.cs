using System.Globalization;
using BrideStudio.Engine.Elements;
using BrideStudio.Game.State;
using C = BrideStudio.Game.Studio.IndianDressUpSelectedItem;

namespace BrideStudio.Game.Studio;

/// <summary>
/// The item catalogue both styling sessions share: the twenty item lists, the saved lock state applied to them,
/// the signs on their buttons, and unlocks written to the saved record.
/// </summary>
public sealed class StyleCatalog
{
    /// <summary>The number of item categories.</summary>
    public const int CategoryCount = 20;

    /// <summary>The order in which the categories are built at session start.</summary>
    public static readonly IReadOnlyList<C> BuildOrder =
    [
        C.sari, C.hair, C.bangles, C.Sharara, C.Leehga, C.shoes, C.Bindi, C.blush, C.earing, C.eyebrow,
        C.eyelashes, C.eyelense, C.eyeshades, C.Lips, C.magelsuter, C.Mala, C.Mathapatti, C.neckless, C.nosering, C.Bags,
    ];

    /// <summary>Groups of categories of which a surprise look wears one item each; the three dresses are one group.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> SurpriseGroups = BuildSurpriseGroups();

    private readonly IStyleSession session;
    private readonly List<ItemInfo>[] lists;

    /// <summary>A catalogue with twenty empty item lists, for one session.</summary>
    public StyleCatalog(IStyleSession session)
    {
        this.session = session;
        lists = Enumerable.Range(0, CategoryCount).Select(_ => new List<ItemInfo>()).ToArray();
    }

    /// <summary>The item list of a category (0 to 19), or none.</summary>
    public List<ItemInfo>? ListOf(int category) => category is >= 0 and < CategoryCount ? lists[category] : null;

    /// <summary>Collects every category's buttons, applies the saved locks, puts the icons on, and saves.</summary>
    public void SetInitialValues()
    {
        foreach (var category in BuildOrder)
        {
            var c = (int)category;
            var list = lists[c];
            var scroller = session.ScrollerOf(c);
            if (scroller != null) list.AddRange(Collect(scroller));
            else session.Session.Host.Log.Warning($"{session.Session}: the {category} scroller is not set; its category has no items.");
            SetupItemData(CatalogLocks.Of(SaveData.Instance.mode1, c)!, list);
            SetItemIcon(list, session.SpritesOf(c));
        }
        Brix_SaveLoad.SaveProgress();
    }

    // Only buttons shown at this moment count, as the designer laid them out in the scroller.
    private static IEnumerable<ItemInfo> Collect(SceneObject scroller) =>
        scroller.ShownInHierarchy ? scroller.GetComponentsInChildren<ItemInfoHolder>().Select(h => h.info) : [];

    /// <summary>Creates missing lock entries from the authored locks, applies the saved locks and attaches the click handlers.</summary>
    public void SetupItemData(List<bool> unlockItems, List<ItemInfo> _ItemsInfo)
    {
        var n = _ItemsInfo.Count;
        if (n == 0) return;
        for (var i = unlockItems.Count; i < n; i++) unlockItems.Add(_ItemsInfo[i].isLocked);
        for (var i = 0; i < n; i++) _ItemsInfo[i].isLocked = unlockItems[i];
        for (var i = 0; i < n; i++)
        {
            var index = i;
            _ItemsInfo[i].itemBtn?.AddListener(() =>
            {
                session.SelectedIndex = index;
                session.SelectItem(index);
            });
        }
    }

    /// <summary>Puts sprite i on button i's icon where both exist; other buttons keep their authored icons.</summary>
    public void SetItemIcon(List<ItemInfo>? refList, IReadOnlyList<SpriteRef?>? btnIcons)
    {
        if (refList == null) return;
        for (var i = 0; i < refList.Count; i++)
        {
            if (btnIcons == null || i >= btnIcons.Count || btnIcons[i] == null || refList[i].itemIcon == null) continue;
            refList[i].itemIcon!.Sprite = btnIcons[i];
        }
    }

    /// <summary>Refreshes the buttons of the current category.</summary>
    public void GetItemsInfo()
    {
        var list = ListOf(session.SelectedCategory);
        if (list != null) SetItemsInfo(list);
    }

    /// <summary>Shows the selection and the unlock signs on every button of a list.</summary>
    public void SetItemsInfo(List<ItemInfo>? _ItemInfo)
    {
        if (_ItemInfo == null) return;
        Mark(_ItemInfo, session.WornIndexOf(Array.IndexOf(lists, _ItemInfo)));
        for (var i = 0; i < _ItemInfo.Count; i++)
        {
            var item = _ItemInfo[i];
            if (item.isLocked && item.videoUnlock)
            {
                item.videoBtn?.Show();
                item.coinSlot?.Hide();
            }
            else if (item.isLocked && item.coinsUnlock)
            {
                item.videoBtn?.Hide();
                item.coinSlot?.Show();
                if (item.unlockCoins != null) item.unlockCoins.Text = item.requiredCoins.ToString(CultureInfo.InvariantCulture);
            }
            else if (!item.isLocked)
            {
                item.videoBtn?.Hide();
                item.coinSlot?.Hide();
            }
            // Locked with neither way to unlock: the designer's signs stay as they are.
        }
    }

    /// <summary>Marks the button of the item she wears in the current category, and no other.</summary>
    public void MarkWorn()
    {
        var category = session.SelectedCategory;
        if (ListOf(category) is { } list) Mark(list, session.WornIndexOf(category));
    }

    // Run every frame: only a background that is not already right is set.
    private void Mark(List<ItemInfo> list, int worn)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].btnBG is not { } background) continue;
            var want = i == worn ? session.SelectedBackground : session.DefaultBackground;
            if (!ReferenceEquals(background.Sprite, want)) background.Sprite = want;
        }
    }

    /// <summary>Clears the saved lock of the selected item of the current category and saves.</summary>
    public void UnlockSingleItem()
    {
        var locks = CatalogLocks.Of(SaveData.Instance.mode1, session.SelectedCategory);
        var index = session.SelectedIndex;
        if (locks != null && index >= 0 && index < locks.Count) locks[index] = false;
        else if (locks != null)
            session.Session.Host.Log.Warning($"{session.Session}: item {index} has no saved lock entry; only the game is saved.");
        Brix_SaveLoad.SaveProgress();
    }

    private static IReadOnlyList<IReadOnlyList<int>> BuildSurpriseGroups()
    {
        // Only one dress can be worn at a time, so the three dresses share one pick.
        var dresses = new[] { (int)C.sari, (int)C.Sharara, (int)C.Leehga };
        var groups = new List<IReadOnlyList<int>> { dresses };
        foreach (var c in BuildOrder)
            if (!dresses.Contains((int)c)) groups.Add(new[] { (int)c });
        return groups;
    }
}
