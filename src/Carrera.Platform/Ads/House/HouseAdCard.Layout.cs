/*
 * Builds the object tree of a house ad's card when Open calls Build, and hands back in CardParts
 * the pieces that change afterwards. Everything else is laid out once and stays as built. Rect and
 * Fill create the objects, while Paint and Text give them an image or a label. Refresh then writes
 * the countdown, the close button and the progress bar, so Build leaves those at neutral starting
 * values.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Ads.House;

/// <summary>The card's layout on the 1920×1080 reference screen.</summary>
internal sealed partial class HouseAdCard
{
    // Opaque: an ad covers the game whole, and a covered game is not drawn at all (see the window's overlay).
    private static readonly Color Shade = Color.FromHex("#07040F");
    private static readonly Color Face = Color.FromHex("#1B1236");
    private static readonly Color Edge = Color.FromHex("#3A2B6B");
    private static readonly Color Muted = Color.FromHex("#D4CBEF");
    private static readonly Color Track = Color.FromHex("#FFFFFF26");
    private static readonly Color Tag = Color.FromHex("#FFFFFF1F");
    private static readonly Color CloseFace = Color.FromHex("#6D5BA8");
    private static readonly Color DefaultAccent = Color.FromHex("#FFB627");

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 0f);
    private static readonly Vector2 TopRight = new(1f, 0f);
    private static readonly Vector2 BottomLeft = new(0f, 1f);
    private static readonly Vector2 BottomRight = new(1f, 1f);
    private static readonly Vector2 CardSize = new(1560f, 820f);

    /// <summary>
    /// A null creative still gives a complete card: default accent, no picture, the badge text as
    /// headline and an empty body.
    /// </summary>
    private static CardParts Build(SceneObject root, AdFormat format, HouseAdCreative? creative, HouseAdTexts texts)
    {
        var accent = creative?.Accent ?? DefaultAccent;
        Paint(Fill(root, "HouseAdShade"), Shade, 0f);

        var card = Rect(root, "HouseAdCard", Middle, new Vector2(0f, -30f), CardSize);
        Paint(card, Edge, 0.08f);
        // 12 units smaller than the card both ways and centred, so 6 units of Edge show around it
        // as a border.
        var face = Rect(card, "HouseAdFace", Middle, Vector2.Zero, CardSize - new Vector2(12f, 12f));
        Paint(face, Face, 0.08f);

        var badge = Rect(face, "HouseAdBadge", TopLeft, new Vector2(48f, 40f), new Vector2(220f, 64f));
        Paint(badge, Tag, 1f).BlocksClicks = false;
        Text(badge, "HouseAdBadgeText", texts.Badge, 32f, Muted, TextAlignment.Center);

        // The pill itself goes into CardParts, since hiding it takes its countdown label along.
        var pill = Rect(face, "HouseAdTimer", TopRight, new Vector2(-48f, 40f), new Vector2(560f, 64f));
        Paint(pill, Tag, 1f).BlocksClicks = false;
        var countdown = Text(pill, "HouseAdCountdown", "", 34f, accent, TextAlignment.Center);

        if (creative?.Picture is { } picture)
        {
            var art = Rect(face, "HouseAdPicture", new Vector2(0f, 0.5f), new Vector2(60f, 10f), new Vector2(720f, 540f));
            var image = art.AddComponent<Image>();
            image.Picture = picture;
            image.BlocksClicks = false;
        }

        // The picture ends at 60 + 720 = 780, so text beside it starts at 830. The column is then
        // 1560 - 830 - 80 = 650 wide, or 1400 without a picture; both end at 1480.
        float textLeft = creative?.Picture is null ? 80f : 830f;
        var column = Rect(face, "HouseAdText", TopLeft, new Vector2(textLeft, 150f), new Vector2(CardSize.X - textLeft - 80f, 460f));
        Text(Rect(column, "HouseAdHeadline", TopLeft, Vector2.Zero, new Vector2(column.GetComponent<UiRect>()!.Size.X, 250f)), "HouseAdHeadlineText", creative?.Headline ?? texts.Badge, 74f, accent, TextAlignment.Left);
        // Starts 20 below the 250-high headline and ends at 270 + 190 = 460, the column's full
        // height.
        Text(Rect(column, "HouseAdBody", TopLeft, new Vector2(0f, 270f), new Vector2(column.GetComponent<UiRect>()!.Size.X, 190f)), "HouseAdBodyText", creative?.Body ?? "", 40f, Muted, TextAlignment.Left);

        // Wider on a rewarded ad, whose label can also be CloseWithoutReward.
        var close = Rect(face, "HouseAdClose", BottomRight, new Vector2(-48f, -44f), new Vector2(format == AdFormat.Rewarded ? 520f : 360f, 96f));
        Paint(close, CloseFace, 0.5f);
        var button = close.AddComponent<Button>();
        var closeLabel = Text(close, "HouseAdCloseText", texts.Close, 40f, Color.White, TextAlignment.Center);

        // Its middle lies 84 + 8 = 92 above the face's bottom, level with the close button's, 44 +
        // 48.
        var track = Rect(face, "HouseAdProgress", BottomLeft, new Vector2(48f, -84f), new Vector2(720f, 16f));
        Paint(track, Track, 1f).BlocksClicks = false;
        // Starts empty; Refresh widens it to the elapsed share of ProgressWidth, 360 at half time.
        // That 720 must stay equal to the track's width.
        var fill = Rect(track, "HouseAdProgressFill", TopLeft, Vector2.Zero, new Vector2(0f, 16f));
        Paint(fill, accent, 1f).BlocksClicks = false;
        return new CardParts(pill, countdown, button, closeLabel, fill.GetComponent<UiRect>()!, 720f);
    }

    /// <summary>
    /// Pivot equals anchor, so the offset runs from the parent's corner to the same corner of the
    /// child. Y grows downwards: insets from the right or bottom are negative.
    /// </summary>
    private static SceneObject Rect(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.Anchor = anchor;
        rect.Pivot = anchor;
        rect.Offset = offset;
        rect.Size = size;
        return obj;
    }

    private static SceneObject Fill(SceneObject parent, string name)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Stretch = true;
        return obj;
    }

    private static Image Paint(SceneObject obj, Color color, float roundness)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.Roundness = roundness;
        return image;
    }

    /// <summary>
    /// The label sits on a child stretched over the parent, so the parent's size sets where the
    /// text wraps.
    /// </summary>
    private static Label Text(SceneObject parent, string name, string text, float size, Color color, TextAlignment alignment)
    {
        var label = Fill(parent, name).AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Wrap = true;
        return label;
    }

    /// <summary>What the countdown changes.</summary>
    private sealed record CardParts(SceneObject Timer, Label Countdown, Button Close, Label CloseLabel, UiRect ProgressFill, float ProgressWidth);
}
