using BrideStudio.Content.Art.Paint;
using SkiaSharp;

namespace BrideStudio.Content.Art.Bride;

/// <summary>The bride's body in doll units (y up): the shapes that the body painters and every item fit to.</summary>
/// <remarks>Side −1 is the viewer's left (the bride's right hand), +1 the viewer's right.</remarks>
public static class Anatomy
{
    /// <summary>Doll units: head top.</summary>
    public const float HeadTop = 808;
    /// <summary>Doll units: chin y.</summary>
    public const float ChinY = 522;
    /// <summary>Doll units: hairline y.</summary>
    public const float HairlineY = 766;
    /// <summary>Doll units: neck base y.</summary>
    public const float NeckBaseY = 482;
    /// <summary>Doll units: shoulder y.</summary>
    public const float ShoulderY = 440;
    /// <summary>Doll units: bust y.</summary>
    public const float BustY = 350;
    /// <summary>Doll units: waist y.</summary>
    public const float WaistY = 245;
    /// <summary>Doll units: hip y.</summary>
    public const float HipY = 130;
    /// <summary>Doll units: ankle y.</summary>
    public const float AnkleY = -695;
    /// <summary>Doll units: sole y.</summary>
    public const float SoleY = -760;
    /// <summary>Doll units: eye x.</summary>
    public const float EyeX = 48;
    /// <summary>Doll units: eye y.</summary>
    public const float EyeY = 648;
    /// <summary>Doll units: eye half width.</summary>
    public const float EyeHalfWidth = 32;
    /// <summary>Doll units: iris radius.</summary>
    public const float IrisRadius = 21;
    /// <summary>Doll units: brow y.</summary>
    public const float BrowY = 706;
    /// <summary>Doll units: nose y.</summary>
    public const float NoseY = 612;
    /// <summary>Doll units: mouth y.</summary>
    public const float MouthY = 572;
    /// <summary>Doll units: cheek x.</summary>
    public const float CheekX = 70;
    /// <summary>Doll units: cheek y.</summary>
    public const float CheekY = 604;
    /// <summary>Doll units: ear x.</summary>
    public const float EarX = 110;
    /// <summary>Doll units: ear y.</summary>
    public const float EarY = 640;
    /// <summary>Doll units: lobe y.</summary>
    public const float LobeY = 610;

    /// <summary>Shoulder joint, where the upper arm hangs from.</summary>
    public static SKPoint Shoulder(int side) => new(side * 150, 430);

    /// <summary>Elbow joint.</summary>
    public static SKPoint Elbow(int side) => new(side * 178, 292);

    /// <summary>Wrist: the bangles stack from here towards the elbow.</summary>
    public static SKPoint Wrist(int side) => new(side * (side < 0 ? 66 : 50), 214);

    /// <summary>Centre of the clasped hands.</summary>
    public static SKPoint Hands => new(0, 204);

    /// <summary>The head oval with a soft round chin.</summary>
    public static SKPath HeadPath() => Shapes.Build(b =>
    {
        b.MoveTo(0, HeadTop);
        b.CubicTo(64, HeadTop, 112, 764, 112, 692);
        b.CubicTo(112, 632, 106, 588, 84, 558);
        b.CubicTo(62, 530, 32, ChinY, 0, ChinY);
        b.CubicTo(-32, ChinY, -62, 530, -84, 558);
        b.CubicTo(-106, 588, -112, 632, -112, 692);
        b.CubicTo(-112, 764, -64, HeadTop, 0, HeadTop);
        b.Close();
    });

    /// <summary>One ear.</summary>
    public static SKPath EarPath(int side) => Shapes.Build(b =>
    {
        var x = side * 104f;
        b.MoveTo(x, 664);
        b.CubicTo(x + side * 22, 672, x + side * 24, 626, x + side * 10, 606);
        b.CubicTo(x + side * 4, 598, x - side * 6, 604, x - side * 4, 616);
        b.Close();
    });

    /// <summary>The neck, reaching up under the chin.</summary>
    public static SKPath NeckPath() => Shapes.Build(b =>
    {
        b.MoveTo(-31, 560);
        b.LineTo(31, 560);
        b.CubicTo(31, 520, 33, 500, 38, NeckBaseY);
        b.LineTo(-38, NeckBaseY);
        b.CubicTo(-33, 500, -31, 520, -31, 560);
        b.Close();
    });

    /// <summary>Shoulders, torso and legs down to the ankles (arms and feet are separate).</summary>
    public static SKPath TorsoPath() => Shapes.Build(b =>
    {
        b.MoveTo(0, NeckBaseY + 4);
        b.CubicTo(40, NeckBaseY + 4, 60, 474, 96, 466);
        b.CubicTo(130, 460, 152, 450, 162, 420);
        b.CubicTo(166, 400, 140, 392, 118, 384);
        b.CubicTo(120, 360, 112, 320, 100, 300);
        b.CubicTo(86, 270, 76, 258, 76, WaistY);
        b.CubicTo(78, 200, 108, 170, 110, HipY);
        b.CubicTo(112, 60, 104, -100, 90, -300);
        b.CubicTo(80, -420, 74, -560, 62, AnkleY);
        b.LineTo(20, AnkleY);
        b.CubicTo(18, -560, 8, -400, 0, -300);
        b.CubicTo(-8, -400, -18, -560, -20, AnkleY);
        b.LineTo(-62, AnkleY);
        b.CubicTo(-74, -560, -80, -420, -90, -300);
        b.CubicTo(-104, -100, -112, 60, -110, HipY);
        b.CubicTo(-108, 170, -78, 200, -76, WaistY);
        b.CubicTo(-76, 258, -86, 270, -100, 300);
        b.CubicTo(-112, 320, -120, 360, -118, 384);
        b.CubicTo(-140, 392, -166, 400, -162, 420);
        b.CubicTo(-152, 450, -130, 460, -96, 466);
        b.CubicTo(-60, 474, -40, NeckBaseY + 4, 0, NeckBaseY + 4);
        b.Close();
    });

    /// <summary>Upper arm from shoulder to elbow.</summary>
    public static SKPath UpperArmPath(int side)
    {
        var s = Shoulder(side);
        var e = Elbow(side);
        return Shapes.Capsule(s.X, s.Y, e.X, e.Y, 50, 38);
    }

    /// <summary>Forearm from elbow to wrist.</summary>
    public static SKPath ForearmPath(int side)
    {
        var e = Elbow(side);
        var w = Wrist(side);
        return Shapes.Capsule(e.X, e.Y, w.X + side * 4, w.Y, 36, 28);
    }

    /// <summary>The palm (back of the hand) reaching from the wrist towards the middle.</summary>
    public static SKPath PalmPath(int side)
    {
        var w = Wrist(side);
        var d = -side;
        return Shapes.Build(b =>
        {
            b.MoveTo(w.X + d * 2, w.Y + 14);
            b.CubicTo(w.X + d * 16, w.Y + 19, w.X + d * 34, w.Y + 17, w.X + d * 44, w.Y + 12);
            b.LineTo(w.X + d * 46, w.Y - 16);
            b.CubicTo(w.X + d * 30, w.Y - 20, w.X + d * 14, w.Y - 18, w.X + d * 2, w.Y - 13);
            b.Close();
        });
    }

    /// <summary>Finger k (0 = index, 3 = little finger) lying together, pointing towards the middle.</summary>
    public static SKPath FingerPath(int side, int k)
    {
        var w = Wrist(side);
        var d = -side;
        var y = w.Y + 8 - k * 8.2f;
        var len = 34 - k * 3 - (k == 0 ? 2 : 0);
        return Shapes.Capsule(w.X + d * 40, y, w.X + d * (40 + len), y - 3 - k * 0.6f, 9.4f, 8.6f);
    }

    /// <summary>The thumb lying along the top of the hand.</summary>
    public static SKPath ThumbPath(int side)
    {
        var w = Wrist(side);
        var d = -side;
        return Shapes.Capsule(w.X + d * 12, w.Y + 14, w.X + d * 36, w.Y + 18, 12, 10);
    }

    /// <summary>The whole hand as one outline.</summary>
    public static SKPath HandPath(int side)
    {
        var path = PalmPath(side);
        for (var k = 0; k < 4; k++)
        {
            using var f = FingerPath(side, k);
            var u = Shapes.Union(path, f);
            path.Dispose();
            path = u;
        }
        return path;
    }

    /// <summary>A foot turned outwards, seen from the side, sole on the ground.</summary>
    public static SKPath FootPath(int side)
    {
        var s = (float)side;
        return Shapes.Build(b =>
        {
            b.MoveTo(s * 22, AnkleY + 8);
            b.CubicTo(s * 16, -725, s * 14, -752, s * 30, SoleY + 1);
            b.LineTo(s * 104, SoleY + 1);
            b.CubicTo(s * 122, SoleY + 2, s * 126, -740, s * 110, -736);
            b.CubicTo(s * 94, -732, s * 74, -716, s * 62, AnkleY + 8);
            b.Close();
        });
    }

    /// <summary>The almond of one eye (the white), outer corner slightly lifted.</summary>
    public static SKPath EyePath(int side)
    {
        var cx = side * EyeX;
        var inner = cx - side * EyeHalfWidth;
        var outer = cx + side * EyeHalfWidth;
        return Shapes.Build(b =>
        {
            b.MoveTo(inner, EyeY - 3);
            b.CubicTo(inner + side * 6, EyeY + 26, outer - side * 8, EyeY + 28, outer, EyeY + 5);
            b.CubicTo(outer - side * 6, EyeY - 24, inner + side * 8, EyeY - 25, inner, EyeY - 3);
            b.Close();
        });
    }

    /// <summary>The upper lid line of one eye, for liner and lashes.</summary>
    public static SKPath UpperLidPath(int side)
    {
        var cx = side * EyeX;
        var inner = cx - side * EyeHalfWidth;
        var outer = cx + side * EyeHalfWidth;
        return Shapes.Build(b =>
        {
            b.MoveTo(inner, EyeY - 3);
            b.CubicTo(inner + side * 6, EyeY + 26, outer - side * 8, EyeY + 28, outer, EyeY + 5);
        });
    }

    /// <summary>Where the iris sits.</summary>
    public static SKPoint IrisCentre(int side) => new(side * EyeX + side * 1.5f, EyeY - 1);

    /// <summary>Both eyes' whites, for clipping lenses and masking shadow.</summary>
    public static SKPath BothEyes() => Shapes.Build(b =>
    {
        using var l = EyePath(-1);
        using var r = EyePath(1);
        b.AddPath(l, SKPathAddMode.Append);
        b.AddPath(r, SKPathAddMode.Append);
    });

    /// <summary>Everything of the body that hair falling behind must hide behind.</summary>
    public static SKPath BodyMask()
    {
        using var torso = TorsoPath();
        using var neck = NeckPath();
        using var l = UpperArmPath(-1);
        using var r = UpperArmPath(1);
        using var a = Shapes.Union(torso, neck);
        using var b2 = Shapes.Union(a, l);
        return Shapes.Union(b2, r);
    }
}
