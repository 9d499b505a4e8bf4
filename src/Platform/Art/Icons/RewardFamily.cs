/*
 * Draws the icons for rewards, goods, shop packages, trophies and lottery tickets. Members yields
 * the recipes one by one, mostly through Icon (64 by 64) and Lottery (240 by 120), and each
 * recipe's callback calls a paint method with that sprite's position, colour and mark. The paint
 * methods use absolute pixel coordinates matched to those canvas sizes, and layer from back to
 * front, so the order of calls decides what covers what. Chips, gems, coins and caption colours
 * come from IconKit. The only shared data are read-only colours and the StorageItems table.
 */
using System.Globalization;
using System.Numerics;
using Platform.Artwork.Library;
using Platform.Artwork.Painting;
using Platform.Artwork.Text;
using Platform.Rendering;

namespace Platform.Artwork.Icons;

/// <summary>
/// Icons of rewards and goods: the mail and quest icons ("common_quest_icon_chip", "_zem", "_gold", "_card",
/// "_post1", "_post2", "icon_tm", "common_icon_lottery", "common_chip_icon", "common_coin"), the ticket items of
/// the mailbox ("item_ticket_tournament", "item_ticket_event") and its letters ("inven_icon_letter"), the storage box's items
/// (decks, safe tickets, counted and dated tickets, tournament tickets, the class rows "members_gold" and "members_dia"), the section titles of the lobby's top bar (the storage box's chest "sub_title_inven", the shop's bag
/// "sub_title_shop", the profile's bust "sub_title_profile", the friends' two busts "sub_title_friend"), shop packages of
/// chips ("Img_icon_chip_00" … "_09", bigger piles for higher numbers) and gems ("Img_icon_jewerl_00" … "_08"),
/// trophies ("trophy_gold", "trophy_silver") and lottery tickets ("Img_lottery_02", "Img_lottery_05", "lottery_club").
/// </summary>
public sealed class RewardFamily : SpriteFamily
{
    private static readonly Color4 GemBlue = Premultiplied.Hex("3FB6F2");
    /// <summary>
    /// ChipPile and ShopChips index this modulo its length, so colours can be added or removed
    /// freely as long as one remains; doing so shifts the colours of existing piles.
    /// </summary>
    private static readonly Color4[] PileColors = [Premultiplied.Hex("D3303C"), Premultiplied.Hex("2C66D6"), Premultiplied.Hex("2FA35A"), Premultiplied.Hex("23252B"), Premultiplied.Hex("8A4FD0")];

    /// <summary>The storage box's items by their image names: each a ticket of its own colour and mark.</summary>
    private static readonly (string Name, string Color, string Mark)[] StorageItems =
    [
        ("item_deck_royal", "C9A227", "덱"), ("item_deck_super", "8C9AAE", "덱"), ("item_deck_luxury", "8A4FD0", "덱"), ("item_deck_gold", "E0A21E", "덱"),
        ("item_safe_plus", "2C66D6", "강화"), ("item_safe_extend", "2FA35A", "확장"), ("item_exp_double", "D3303C", "2배"), ("item_kick", "23252B", "퇴장"),
        ("item_attend_month", "D94C8A", "월"), ("item_timecard", "3FB6F2", "시간"), ("item_lucky_reset", "E0A21E", "럭키"), ("item_class_refill", "C9A227", "리필"),
        ("item_ticket_daily", "2C66D6", "D"), ("item_ticket_weekly", "2FA35A", "W"), ("item_ticket_monthly", "D3303C", "M"),
        ("item_timebonus", "E0A21E", "보너스"), ("item_roulette", "D94C8A", "룰렛"), ("item_random_avatar", "8A4FD0", "?"),
        ("members_gold", "C9A227", "골드"), ("members_dia", "3FB6F2", "다이아"),
    ];

    public override string Name => "rewards";

    public override IEnumerable<SpriteRecipe> Members
    {
        get
        {
            yield return Icon("common_quest_icon_chip", (image, _) => ChipPile(image, 3));
            yield return Icon("common_chip_icon", (image, _) => ChipPile(image, 2));
            yield return Icon("common_quest_icon_zem", (image, _) => IconKit.Gem(image, new Vector2(32f, 33f), 46f, GemBlue));
            yield return Icon("common_quest_icon_gold", (image, ink) => IconKit.Coin(image, ink, new Vector2(32f, 32f), 24f, "G"));
            yield return Icon("common_coin", (image, ink) => IconKit.Coin(image, ink, new Vector2(32f, 32f), 24f, "G"));
            yield return Icon("common_quest_icon_card", (image, _) => AvatarCard(image));
            yield return Icon("common_quest_icon_post1", (image, ink) => NameTag(image, ink));
            yield return Icon("common_quest_icon_post2", (image, ink) => Ticket(image, ink, new Vector2(32f, 32f), 50f, Premultiplied.Hex("2C66D6"), "T"));
            yield return Icon("common_icon_lottery", (image, ink) => Ticket(image, ink, new Vector2(32f, 32f), 50f, Premultiplied.Hex("E0A21E"), "7"));
            yield return Icon("item_ticket_tournament", (image, ink) => Ticket(image, ink, new Vector2(32f, 32f), 50f, Premultiplied.Hex("8A4FD0"), "TM"));
            yield return Icon("item_ticket_event", (image, ink) => Ticket(image, ink, new Vector2(32f, 32f), 50f, Premultiplied.Hex("D94C8A"), "EV"));
            yield return Icon("inven_icon_letter", (image, _) => Envelope(image));
            // A new row in StorageItems is enough to add a ticket. The foreach variables are fresh
            // for each pass, so every callback keeps its own colour and mark.
            foreach (var (name, color, mark) in StorageItems)
            {
                yield return Icon(name, (image, ink) => Ticket(image, ink, new Vector2(32f, 32f), 54f, Premultiplied.Hex(color), mark));
            }
            yield return Icon("item_nickname", (image, ink) => NameTag(image, ink));
            yield return Icon("sub_title_inven", (image, _) => StorageChest(image));
            yield return Icon("sub_title_shop", (image, _) => ShoppingBag(image));
            yield return Icon("sub_title_profile", (image, _) => Bust(image, new Vector2(32f, 0f), 1f, Premultiplied.Hex("3FB6F2")));
            yield return Icon("sub_title_friend", (image, _) =>
            {
                Bust(image, new Vector2(22f, -4f), 0.78f, Premultiplied.Hex("2FA35A"));
                Bust(image, new Vector2(40f, 2f), 0.86f, Premultiplied.Hex("E0A21E"));
            });
            yield return Icon("icon_tm", (image, _) => Trophy(image, new Vector2(32f, 32f), 0.55f, ArtPalette.GoldRamp(), ArtPalette.GoldDark));
            for (int n = 0; n <= 9; n++)
            {
                // The callback captures count, not n. A for loop has a single n for all its
                // passes, so callbacks run after the loop would all see its final value, 10.
                int count = n + 1;
                // The literal 0 before n makes two digits only while n stays below 10. The
                // picture's size is one more than the number in its name: "_00" draws size 1 and
                // "_09" size 10.
                yield return new SpriteRecipe("Img_icon_chip_0" + n.ToString(CultureInfo.InvariantCulture), 96, 96, (image, _) => ShopChips(image, count));
            }
            for (int n = 0; n <= 8; n++)
            {
                int count = n + 1;
                yield return new SpriteRecipe("Img_icon_jewerl_0" + n.ToString(CultureInfo.InvariantCulture), 96, 96, (image, _) => ShopGems(image, count));
            }
            yield return new SpriteRecipe("trophy_gold", 96, 96, (image, _) => Trophy(image, new Vector2(48f, 48f), 1f, ArtPalette.GoldRamp(), ArtPalette.GoldDark));
            yield return new SpriteRecipe("trophy_silver", 96, 96, (image, _) => Trophy(image, new Vector2(48f, 48f), 1f, ArtPalette.SilverRamp(), ArtPalette.SilverDeep));
            yield return Lottery("Img_lottery_02", Premultiplied.Hex("E0A21E"), "골드 복권");
            yield return Lottery("Img_lottery_05", Premultiplied.Hex("D94C8A"), "프렌즈 복권");
            yield return Lottery("lottery_club", Premultiplied.Hex("2FA35A"), "클럽 복권");
        }
    }

    /// <summary>
    /// The paint methods used through here place things on a 64 by 64 canvas, with (32, 32) as its
    /// middle, and AvatarCard builds its clip mask at that size too. Changing the size means
    /// changing them as well.
    /// </summary>
    private static SpriteRecipe Icon(string name, SpritePaint paint) => new(name, 64, 64, paint);

    private static SpriteRecipe Lottery(string name, Color4 color, string title) =>
        new(name, 240, 120, (image, ink) => LotteryTicket(image, ink, color, title));

    private static void ChipPile(PixelImage image, int stacks)
    {
        for (int s = 0; s < stacks; s++)
        {
            // Subtracting half of stacks - 1 centres the row on x 32: three stacks stand at 15, 32
            // and 49, two at 23.5 and 40.5.
            float x = 32f + (s - (stacks - 1) / 2f) * 17f;
            // Heights cycle through 4, 5 and 3 chips, so neighbouring stacks differ.
            int height = 3 + (s + 1) % 3;
            // Chips are laid from the bottom up, each 6 pixels higher, so that every chip covers
            // the top of the one below it. The colour starts one step further along for each
            // stack.
            for (int c = 0; c < height; c++) IconKit.ChipSide(image, new Vector2(x, 50f - c * 6f), 12f, PileColors[(s + c) % PileColors.Length]);
        }
    }

    private static void ShopChips(PixelImage image, int size)
    {
        // Integer division adds a stack at every second size, up to five: size 1 gives 1, size 4
        // gives 3, sizes 8 to 10 give 5. The spread shrinks as stacks are added, to 12 pixels at
        // five, so later stacks overlap earlier ones.
        int stacks = Math.Min(5, 1 + size / 2);
        float spread = 60f / Math.Max(1, stacks);
        for (int s = 0; s < stacks; s++)
        {
            float x = 48f + (s - (stacks - 1) / 2f) * spread;
            // The remainder varies the heights within a pile and size / 3 raises the whole pile.
            // At size 10 the five stacks hold 7, 5, 7, 5 and 7 chips; at size 1 the single stack
            // holds 3.
            int height = 2 + (size + s * 2) % 4 + size / 3;
            // Odd stacks stand 4 pixels higher, which sets them back a little from the even ones.
            for (int c = 0; c < height; c++)
                IconKit.ChipSide(image, new Vector2(x, 74f - c * 6f - (s % 2) * 4f), 14f, PileColors[(s * 2 + c) % PileColors.Length]);
        }
        // Coin requires an ink, but this method receives none, so NoInk stands in for a coin
        // without a letter. It first appears at size 6, the sprite "_05".
        if (size >= 6) IconKit.Coin(image, NoInk.Instance, new Vector2(74f, 76f), 12f, "");
    }

    private static void ShopGems(PixelImage image, int size)
    {
        // The pile is capped at seven gems, so sizes 7, 8 and 9 share one arrangement.
        int count = Math.Min(7, size);
        // Counting down paints gem 0, the large one in the middle, last and therefore on top of
        // the ring of smaller ones.
        for (int i = count - 1; i >= 0; i--)
        {
            // Each step turns 2.4 radians, about 137.5 degrees, and moves 2 pixels further out,
            // which scatters the gems without lining them up. Halving the vertical part flattens
            // the spiral: gem 1 has reach 16 and lands near (36, 61).
            float angle = i * 2.4f, reach = i == 0 ? 0f : 14f + i * 2f;
            var at = new Vector2(48f + MathF.Cos(angle) * reach, 56f + MathF.Sin(angle) * reach * 0.5f);
            IconKit.Gem(image, at, i == 0 ? 44f : 28f, i % 3 == 2 ? Premultiplied.Hex("E0466E") : GemBlue);
        }
    }

    private static void AvatarCard(PixelImage image)
    {
        var card = new RoundedBox(new PixelBox(14f, 6f, 50f, 58f), 5f);
        // Card, head and shoulders are turned by the same angle about the same point, so they move
        // as one piece. Change the angle or pivot in all three together.
        var turned = new Turned<RoundedBox>(card, new Vector2(32f, 32f), 0.12f);
        image.Shadow(turned, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        image.Fill(turned, LinearGradient.Vertical(card.Box, Premultiplied.Hex("F4E2FF"), Premultiplied.Hex("A65BE0")));
        image.Stroke(turned, 2f, LinearGradient.Vertical(card.Box, ArtPalette.GoldRamp()));
        var head = new Turned<Disc>(new Disc(new Vector2(32f, 24f), 8f), new Vector2(32f, 32f), 0.12f);
        var shoulders = new Turned<Ellipse>(new Ellipse(new Vector2(32f, 46f), 14f, 9f), new Vector2(32f, 32f), 0.12f);
        image.Fill(head, Color4.White.WithAlpha(0.9f));
        // The clip confines the shoulders to the turned card. Its mask is built at the icon's 64
        // by 64 size.
        image.Fill(shoulders, Color4.White.WithAlpha(0.9f), clip: CoverageMask.Of(turned, 64, 64));
    }

    private static void NameTag(PixelImage image, ITextInk ink)
    {
        var tag = new RoundedBox(new PixelBox(6f, 16f, 58f, 48f), 6f);
        image.Shadow(tag, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        image.Fill(tag, LinearGradient.Vertical(tag.Box, Premultiplied.Hex("FFFFFF"), Premultiplied.Hex("D9E2EE")));
        image.Fill(new RoundedBox(new PixelBox(6f, 16f, 58f, 26f), 6f), Premultiplied.Hex("2C66D6"));
        // The blue band above has rounded corners all round; this square strip over its last 4
        // pixels gives it a straight lower edge at y 26. The text below is centred at 37, halfway
        // between 26 and the tag's foot at 48.
        image.Fill(new RoundedBox(new PixelBox(6f, 22f, 58f, 26f), 0f), Premultiplied.Hex("2C66D6"));
        image.Stroke(tag, 1.2f, Premultiplied.Hex("1B3E8C"));
        image.DrawText(ink, "닉네임", 12, new Vector2(32f, 37f), ArtPalette.Ink, TextStyle.Label);
        // The pen is painted after the text and border because it lies across the tag's lower
        // right corner; the short dark capsule continues its line as the nib.
        image.Fill(new Capsule(new Vector2(40f, 52f), new Vector2(58f, 34f), 4f), ArtPalette.Gold);
        image.Fill(new Capsule(new Vector2(38f, 54f), new Vector2(40f, 52f), 2.5f), ArtPalette.GoldDark);
    }

    private static void Envelope(PixelImage image)
    {
        var body = new RoundedBox(new PixelBox(8f, 18f, 56f, 48f), 4f);
        image.Shadow(body, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        image.Fill(body, LinearGradient.Vertical(body.Box, Premultiplied.Hex("FFFDF5"), Premultiplied.Hex("E6DCC4")));
        image.Stroke(body, 1.2f, Premultiplied.Hex("8C7A52"));
        image.Fill(new Capsule(new Vector2(10f, 20f), new Vector2(32f, 36f), 1.4f), Premultiplied.Hex("8C7A52"));
        image.Fill(new Capsule(new Vector2(54f, 20f), new Vector2(32f, 36f), 1.4f), Premultiplied.Hex("8C7A52"));
        // The seal comes last to cover the point where the two flap lines meet.
        image.Fill(new Disc(new Vector2(32f, 36f), 4.5f), Premultiplied.Hex("D3303C"));
    }

    private static void ShoppingBag(PixelImage image)
    {
        var bag = new RoundedBox(new PixelBox(10f, 22f, 54f, 58f), 5f);
        image.Shadow(bag, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        image.Fill(bag, LinearGradient.Vertical(bag.Box, Premultiplied.Hex("E25563"), Premultiplied.Hex("9E2432")));
        image.Stroke(bag, 1.2f, ArtPalette.GoldDark);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each strap starts at y 24, 2 pixels below the bag's top edge, so no gap shows. The
            // straps lean inwards to x 24 and 40, exactly where the crossbar below begins and
            // ends.
            image.Fill(new Capsule(new Vector2(32f + (side * 10f), 24f), new Vector2(32f + (side * 8f), 12f), 2.2f), ArtPalette.Gold);
        }

        image.Fill(new Capsule(new Vector2(24f, 12f), new Vector2(40f, 12f), 2.2f), ArtPalette.Gold);
        image.Fill(new RoundedBox(new PixelBox(10f, 30f, 54f, 34f), 0f), ArtPalette.Gold.WithAlpha(0.85f));
    }

    /// <summary>A head over rounded shoulders, offset from the icon's middle and scaled, in a coloured shirt.</summary>
    private static void Bust(PixelImage image, Vector2 offset, float scale, Color4 shirt)
    {
        // offset.X is the figure's absolute centre column, while offset.Y is added to the resting
        // heights 24 and 50. Scale changes the sizes of head and shoulders but not the distance
        // between their centres. The two friends overlap, and the one painted second stands in
        // front.
        var head = new Disc(new Vector2(offset.X, 24f + offset.Y), 10f * scale);
        var shoulders = new Ellipse(new Vector2(offset.X, 50f + offset.Y), 18f * scale, 12f * scale);
        image.Shadow(shoulders, new Vector2(0f, 2f), 3f, Color4.Black.WithAlpha(0.4f));
        // The gradient boxes follow offset.Y but keep the unscaled height, 50 ± 12 here, so a
        // smaller bust shows only the middle part of the shading.
        image.Fill(shoulders, LinearGradient.Vertical(new PixelBox(0f, 38f + offset.Y, 64f, 62f + offset.Y), shirt, shirt.Multiply(Color4.FromBytes(150, 150, 150))));
        image.Fill(head, LinearGradient.Vertical(new PixelBox(0f, 14f + offset.Y, 64f, 34f + offset.Y), Premultiplied.Hex("FFE2C4"), Premultiplied.Hex("E8B48A")));
        image.Stroke(head, 1f, ArtPalette.GoldDark);
    }

    private static void StorageChest(PixelImage image)
    {
        var body = new RoundedBox(new PixelBox(8f, 28f, 56f, 54f), 4f);
        var lid = new RoundedBox(new PixelBox(6f, 14f, 58f, 30f), 6f);
        image.Shadow(body, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        image.Fill(body, LinearGradient.Vertical(body.Box, Premultiplied.Hex("B5733A"), Premultiplied.Hex("7A4520")));
        // The lid is 2 pixels wider on each side and overlaps the body by 2, so it has to be
        // painted after it. The clasp goes on last because it spans the seam.
        image.Fill(lid, LinearGradient.Vertical(lid.Box, Premultiplied.Hex("D08A48"), Premultiplied.Hex("955428")));
        image.Stroke(body, 1.2f, ArtPalette.GoldDark);
        image.Stroke(lid, 1.2f, ArtPalette.GoldDark);
        image.Fill(new RoundedBox(new PixelBox(27f, 24f, 37f, 38f), 2f), ArtPalette.Gold);
    }

    private static void Ticket(PixelImage image, ITextInk ink, Vector2 center, float width, Color4 color, string mark)
    {
        float height = width * 0.56f;
        var body = new RoundedBox(PixelBox.Around(center, width / 2f, height / 2f), 4f);
        // A ShapeCut removes one shape, so two are nested to bite a half circle out of each short
        // side. At width 50 the height is 28 and the bite's radius 4.48.
        var notched = new ShapeCut<ShapeCut<RoundedBox, Disc>, Disc>(
            new ShapeCut<RoundedBox, Disc>(body, new Disc(new Vector2(body.Box.Left, center.Y), height * 0.16f)),
            new Disc(new Vector2(body.Box.Right, center.Y), height * 0.16f));
        var turned = new Turned<ShapeCut<ShapeCut<RoundedBox, Disc>, Disc>>(notched, center, -0.2f);
        image.Shadow(turned, new Vector2(0f, 2f), 4f, Color4.Black.WithAlpha(0.45f));
        // The ramp is laid over the box before turning, so the shading stays vertical on the
        // tilted ticket.
        image.Fill(turned, LinearGradient.Vertical(body.Box, Premultiplied.Shade(color, 1.4f), Premultiplied.Shade(color, 0.75f)));
        image.Stroke(turned, 1.2f, Premultiplied.Shade(color, 0.45f));
        var (caption, style) = IconKit.CaptionOn(color);
        // The mark is drawn level, not tilted with the body. Its size depends on the ticket's
        // height alone, not on the mark's length: 19 at width 50 and 21 at width 54, cut down to
        // whole numbers. CaptionOn picks white on the blue "2C66D6" and dark gold on the yellow
        // "E0A21E".
        image.DrawText(ink, mark, (int)(height * 0.7f), center, caption, style);
    }

    private static void LotteryTicket(PixelImage image, ITextInk ink, Color4 color, string title)
    {
        var body = new RoundedBox(new PixelBox(6f, 6f, 234f, 114f), 10f);
        image.Shadow(body, new Vector2(0f, 3f), 6f, Color4.Black.WithAlpha(0.5f));
        image.Fill(body, LinearGradient.Vertical(body.Box, Premultiplied.Shade(color, 1.35f), Premultiplied.Shade(color, 0.7f)));
        for (int i = 0; i < 14; i++)
        {
            float x = 20f + i * 16f;
            // The stripes lean 30 pixels to the left, so the first runs from x 20 to -10 and would
            // leave the ticket; the clip cuts them at its rounded outline. The mask must have the
            // recipe's 240 by 120 size.
            image.Fill(new Capsule(new Vector2(x, 6f), new Vector2(x - 30f, 114f), 5f), Color4.White.WithAlpha(0.06f), clip: CoverageMask.Of(body, 240, 120));
        }
        image.Stroke(body with { Box = body.Box.Grow(-5f), Radius = 7f }, 1.4f, Color4.White.WithAlpha(0.7f));
        // This dotted tear line at x 172 divides the ticket: the title, at most 140 wide around x
        // 90, ends by 160, and the star starts at 185.
        for (int i = 0; i < 7; i++) image.Fill(new Disc(new Vector2(172f, 18f + i * 14f), 2.2f), Color4.White.WithAlpha(0.55f));
        image.Stroke(body, 2f, LinearGradient.Vertical(body.Box, ArtPalette.GoldRamp()));
        var (caption, style) = IconKit.CaptionOn(color);
        IconKit.Label(image, ink, title, new Vector2(90f, 48f), 26, 140f, caption, style);
        // The white test tells which side of the contrast rule CaptionOn chose, so the second line
        // gets light gold on darker bodies and deep gold on light ones, with the same style as the
        // title.
        IconKit.Label(image, ink, "LUCKY", new Vector2(90f, 80f), 18, 120f, caption == Color4.White ? ArtPalette.GoldLight : ArtPalette.GoldDeep, style);
        var star = Polygon.Star(new Vector2(205f, 60f), 20f, 8f, 5);
        image.Fill(star, LinearGradient.Vertical(star.Bounds, ArtPalette.GoldRamp()));
        image.Stroke(star, 1.2f, ArtPalette.GoldDark);
    }

    private static void Trophy(PixelImage image, Vector2 center, float scale, ColorRamp metal, Color4 edge)
    {
        // Maps design units around the trophy's middle to pixels. The figure runs from -34 to 32
        // in height, so scale 1 at centre 48 fills y 14 to 80, and scale 0.55 at centre 32 fills
        // about 13 to 50.
        Vector2 P(float x, float y) => center + new Vector2(x, y) * scale;
        var cup = new Polygon(P(-26, -34), P(26, -34), P(24, -14), P(14, 2), P(0, 6), P(-14, 2), P(-24, -14));
        var stem = new RoundedBox(new PixelBox(P(-5, 4).X, P(-5, 4).Y, P(5, 20).X, P(5, 20).Y), 2f * scale);
        var foot = new RoundedBox(new PixelBox(P(-20, 20).X, P(-20, 20).Y, P(20, 32).X, P(20, 32).Y), 4f * scale);
        image.Shadow(cup, new Vector2(0f, 3f * scale), 5f * scale, Color4.Black.WithAlpha(0.45f));
        // Each handle is a half turn that bulges outwards: the left one goes from 90 to 270
        // degrees, the right one from -90 to 90. They are painted before the cup, which covers
        // their inner ends.
        for (int side = -1; side <= 1; side += 2)
            image.Fill(new Arc(P(side * 26, -22), 10f * scale, side < 0 ? MathF.PI * 0.5f : -MathF.PI * 0.5f, MathF.PI, 4.5f * scale), LinearGradient.Vertical(cup.Bounds, metal));
        Metal.Fill(image, stem, metal, edge);
        Metal.Fill(image, foot, metal, edge);
        // The cup follows the stem because the stem's top, at 4, reaches above the cup's lowest
        // point, at 6, and the cup hides that joint.
        Metal.Fill(image, cup, metal, edge);
        var star = Polygon.Star(P(0, -17), 9f * scale, 4f * scale, 5);
        image.Fill(star, Color4.White.WithAlpha(0.85f));
        image.Fill(new Ellipse(P(-10, -26), 6f * scale, 3f * scale), Color4.White.WithAlpha(0.35f), 3f * scale);
    }
}
