using System.Numerics;
using BrideStudio.Content.Art;
using BrideStudio.Content.Scenes.DressUp;
using BrideStudio.Content.Scenes.Extras;
using BrideStudio.Content.Scenes.Pieces;
using BrideStudio.Engine.Animation;
using BrideStudio.Engine.Elements;
using BrideStudio.Engine.Graphics;
using BrideStudio.Game.Screens;
using BrideStudio.Game.Studio;

namespace BrideStudio.Content.Scenes.Versus;

/// <summary>The versus screen's panels: search, intro, comparison bar, judgement, notices and the level-complete panel.</summary>
public static class VersusPanels
{
    /// <summary>The full-screen versus panel on which the opponent search rolls, with the start button.</summary>
    public static void Search(SceneObject root, ComparsionMode contest)
    {
        var o = contest.oppElements;
        var panel = root.Add(new ImageView("vsPanel", Assets.Art.Sprite(ArtKeys.BgVersus)) { Size = Canvas.Size, BlocksPointer = true });
        Ui.Label(panel, "title", "Finding your rival…", new Vector2(0, 700), new Vector2(960, 130), 84, Palette.Gold);
        Contestant(panel, "you", Assets.Art.Sprite(ArtKeys.Avatar(0)), "You", new Vector2(-250, 180));
        var (picture, id) = Contestant(panel, "rival", null, "000000", new Vector2(250, 180));
        picture.Name = "botImagevspanel";
        id.Name = "IdTextvspanel";
        o.botImagevspanel = picture;
        o.IdTextvspanel = id;
        Ui.Image(panel, "vs", ArtKeys.VsBadge, new Vector2(0, 200), new Vector2(260, 260));
        Ui.Label(panel, "hint", "Dress your bride, then the judges vote!", new Vector2(0, -300), new Vector2(900, 100), 50, wrap: true);
        var start = panel.Add(new SceneObject("LetsStartBtn") { LocalPosition = new Vector3(0, -560, 0) });
        Ui.Button(start, "btn-LetsGo", "Let's go!", Vector2.Zero, new Vector2(480, 170), ArtKeys.ButtonGreen, 72).AddListener(contest.LetsGo);
        start.AddComponent(new Pulse());
        start.Hide();
        o.LetsStartBtn = start;
        contest.uIElements.vsPanel = panel;
        contest.botSprites = Enumerable.Range(0, ArtKeys.BotCount).Select(i => (SpriteRef?)Assets.Art.Sprite(ArtKeys.Bot(i))).ToArray();
    }

    /// <summary>The intro: both contestants fly in around the VS badge, then fade, as the dressing begins.</summary>
    public static void Intro(SceneObject root, ComparsionMode contest)
    {
        var o = contest.oppElements;
        var anim = root.Add(new AnimatorView("VsAnim") { Enabled = false });
        anim.AddState(new AnimationClip("intro", false,
            new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 0.3f), new Keyframe(0.35f, 1.12f), new Keyframe(0.5f, 1f)),
            new AnimationTrack(AnimatedProperty.Alpha, new Keyframe(0, 0f), new Keyframe(0.2f, 1f), new Keyframe(1.1f, 1f), new Keyframe(1.5f, 0f))));
        // The whole screen dims, even at the smallest scale of the fly-in: a band's edges would cut through her and the buttons.
        anim.Add(new ImageView("dim") { Size = Canvas.Size * 3.4f, Color = Palette.Dim, DrawWhenEmpty = true });
        Contestant(anim, "you", Assets.Art.Sprite(ArtKeys.Avatar(0)), "You", new Vector2(-270, 0));
        var (picture, id) = Contestant(anim, "rival", null, "", new Vector2(270, 0));
        picture.Name = "botImageInAnim";
        id.Name = "BotIdTextAnim";
        o.botImageInAnim = picture;
        o.BotIdTextAnim = id;
        Ui.Image(anim, "vs", ArtKeys.VsBadge, new Vector2(0, 20), new Vector2(240, 240));
        anim.Hide();
        contest.VsAnim = anim;
    }

    /// <summary>The comparison bar (both contestants) and the slot panel ribbon, shown once the dressing starts.</summary>
    public static void Compare(SceneObject root, ComparsionMode contest, IReadOnlyList<(ImageView View, DollLayer Layer)> rivalLayers)
    {
        var bar = root.Add(new ImageView("comparePanel", Assets.Art.Sprite(ArtKeys.Banner)) { Size = new Vector2(560, 150), LocalPosition = new Vector3(VersusLayout.Compare, 0) });
        Ui.Image(bar, "you", ArtKeys.Avatar(0), new Vector2(-190, 6), new Vector2(110, 110));
        Ui.Image(bar, "vs", ArtKeys.VsBadge, new Vector2(0, 6), new Vector2(110, 110));
        var rival = bar.Add(new ImageView("rival") { Size = new Vector2(110, 110), LocalPosition = new Vector3(190, 6, 0), PreserveAspect = true });
        bar.AddComponent(new RivalPortrait { contest = contest, to = rival, layers = rivalLayers });
        bar.Hide();
        contest.uIElements.comparePanel = bar;
        var slot = root.Add(new ImageView("slotpenle", Assets.Art.Sprite(ArtKeys.Ribbon)) { Size = new Vector2(350, 96), LocalPosition = new Vector3(VersusLayout.Slot, 0) });
        // Cream without an outline: small Devanagari is drawn solid in its outline's colour, which on the maroon ribbon
        // would vanish; cream reads on it at any size.
        Ui.Label(slot, "caption", "Bridal battle", new Vector2(0, 6), new Vector2(262, 66), 40, outline: Rgba.Transparent).ShrinkToFit = true;
        slot.Hide();
        contest.slotpenle = slot;
    }

    /// <summary>The judgement panel: the stage caption and the two vote numbers, each with its animation.</summary>
    public static void Judgement(SceneObject root, ComparsionMode contest)
    {
        var o = contest.oppElements;
        var panel = root.Add(new ImageView("JudgementPanel", Assets.Art.Sprite(ArtKeys.PanelWide)) { Size = new Vector2(900, 330), LocalPosition = new Vector3(VersusLayout.Judgement, 0), LocalScale = new Vector3(VersusLayout.JudgementScale, VersusLayout.JudgementScale, 1) });
        var caption = panel.Add(new AnimatorView("CompareButton") { LocalPosition = new Vector3(0, 95, 0), Enabled = false });
        caption.AddState(new AnimationClip("show", false, new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 0.2f), new Keyframe(0.3f, 1.15f), new Keyframe(0.45f, 1f))));
        o.Comparetext = Ui.Label(caption, "Comparetext", "", Vector2.Zero, new Vector2(700, 120), 84, Palette.Gold);
        var votes = panel.Add(new AnimatorView("VoteScore") { LocalPosition = new Vector3(0, -45, 0), Enabled = false });
        votes.AddState(new AnimationClip("votes", false,
            new AnimationTrack(AnimatedProperty.Scale, new Keyframe(0, 0.4f), new Keyframe(0.25f, 1.2f), new Keyframe(0.4f, 1f)),
            new AnimationTrack(AnimatedProperty.Alpha, new Keyframe(0, 0f), new Keyframe(0.2f, 1f))));
        o.playerVoteText = Vote(votes, "playerVoteText", "You", -250);
        o.oppoVoteText = Vote(votes, "oppoVoteText", "Rival", 250);
        panel.Hide();
        o.JudgementPanel = panel;
        contest.CompareButton = caption;
        contest.VoteScore = votes;
    }

    /// <summary>The notices of the contest: not enough coins, no video, and an ad coming up.</summary>
    public static void Notices(SceneObject root, ComparsionMode contest)
    {
        StyleNotices.Build(root, contest.uIElements, contest, "Win a contest or watch a video to earn more coins!");
    }

    private const float ButtonsY = -76;
    private const float ButtonSize = 104;

    // The buttons stand 170 apart.
    private const float CaptionWidth = 166;

    /// <summary>The level-complete panel: the verdict with its picture, home, next, and over to the dress-up mode.</summary>
    public static void LevelComplete(SceneObject root, ComparsionMode contest)
    {
        var card = DressUpPanels.ResultCard(root, "What a contest!");
        var picture = Ui.Image(card, "trophy", ArtKeys.Trophy, new Vector2(-400, -50), new Vector2(190, 190));
        // The verdict's two lines under the band, and under them the buttons, each with its word below it.
        var message = Ui.Label(card, "text", "The judges have voted. Play again and try new looks!", new Vector2(0, 28), new Vector2(580, 92), 34, wrap: true).InInk();
        card.Parent!.AddComponent(new ContestResultCaption
        {
            contest = contest,
            title = card.Find("title") as TextLabel,
            message = message,
            picture = picture,
            winPicture = Assets.Art.Sprite(ArtKeys.Trophy),
            losePicture = Assets.Art.Sprite(ArtKeys.Rosette),
        });
        ExtrasUi.Tool(card, "btn-play-" + SceneNames.MyMainMenu, ArtKeys.IconHome, "Home", new Vector2(-170, ButtonsY),
            () => contest.play(SceneNames.MyMainMenu), ButtonSize, CaptionWidth).AsBackAction();
        ExtrasUi.Tool(card, "btn-screen", ArtKeys.IconDressUp, "Dress Up", new Vector2(0, ButtonsY), contest.screen, ButtonSize, CaptionWidth);
        ExtrasUi.Tool(card, "btn-play-" + SceneNames.SelectionLevel, ArtKeys.IconNext, "Next", new Vector2(170, ButtonsY),
            () => contest.play(SceneNames.SelectionLevel), ButtonSize, CaptionWidth).AsMainAction();
        contest.uIElements.levelcomplete = card.Parent!;
    }

    private static (ImageView Picture, TextLabel Caption) Contestant(SceneObject parent, string name, SpriteRef? picture, string caption, Vector2 at)
    {
        var frame = parent.Add(new ImageView(name, Assets.Art.Sprite(ArtKeys.PortraitFrame)) { Size = new Vector2(380, 420), LocalPosition = new Vector3(at, 0) });
        var image = frame.Add(new ImageView(name + "-picture", picture) { Size = new Vector2(300, 300), LocalPosition = new Vector3(0, 30, 0), PreserveAspect = true });
        // The name stands on a plate of its own under the frame, clear of the jewelled ring.
        var plate = Ui.Image(frame, name + "-plate", ArtKeys.NamePlate, VersusLayout.NamePlate, VersusLayout.NamePlateSize, preserveAspect: false);
        // Cream on the plum plate needs no outline, and so stays cream in Hindi at any window size (see the ribbon).
        var label = Ui.Label(plate, name + "-caption", caption, new Vector2(0, 2), VersusLayout.NamePlateSize - new Vector2(60, 26), 50, outline: Rgba.Transparent);
        label.ShrinkToFit = true;
        return (image, label);
    }

    private static TextLabel Vote(SceneObject parent, string name, string who, float x)
    {
        var badge = parent.Add(new ImageView(name + "-badge", Assets.Art.Sprite(ArtKeys.VoteBadge)) { Size = new Vector2(170, 170), LocalPosition = new Vector3(x, 0, 0) });
        // Written beside the badge, on the judges' card.
        Ui.Label(badge, "who", who, new Vector2(x < 0 ? 170 : -170, 0), new Vector2(260, 60), 44).InInk();
        return Ui.Label(badge, name, "", new Vector2(0, 4), new Vector2(180, 130), 96, Palette.Cream);
    }
}
