/*
 * Builds item tiles as buttons, each with a WearView or a SkillView on the button's object. Wear
 * and Skill get the common face from Tile, which returns its pieces through an out parameter, and
 * bind those pieces to the view. Inner measures are multiplied by unit, the asked side divided by
 * Side, to keep the proportions. Handled or Displayed is then called on the finished tile, to make
 * it respond to the pointer or ignore it.
 */
using Tavro.Boxing.Content.Items;
using Tavro.Boxing.Menus.Framework;
using Tavro.Boxing.Menus.Inventory.Gestures;
using Tavro.Boxing.Menus.Inventory.Tiles;
using Tavro.Engine.Devices;
using Tavro.Protocol.Economy;

namespace Tavro.Boxing.Content.Screens.Inventory;

/// <summary>The square tiles of wears and skills. Each fills its parent, and is lettered for the side that it is given.</summary>
internal static class ItemTiles
{
    /// <summary>
    /// The side at which unit is 1. A tile for a side of 72 has a unit of about 0.69, so its
    /// 19-unit stars come out about 13 wide.
    /// </summary>
    public const float Side = 104;

    private static readonly Plate Tag = new(Theme.Ground.WithAlpha(0.85f)) { Radius = 4 };

    public static WearView Wear(float side = Side, (Label Title, Label Rarity)? captions = null)
    {
        var unit = side / Side;
        // An array and not a query, because the same star objects are laid out in the row and kept
        // in ForgeLevels.
        SceneObject[] stars =
        [
            .. Enumerable.Range(0, Catalogue.MaxStars).Select(_ => Icon(RarityArt.Star, 19 * unit).Object),
        ];
        var button = Tile(
            "Wear",
            unit,
            Icons.ChevronDoubleUp,
            out var parts,
            Row(stars).Centred().Spaced(-2 * unit).Anchored(Anchor.Bottom, 0, 6 * unit)
        );
        // Tile leaves the picture's margins to its callers, as wears and skills frame theirs
        // differently.
        parts.Picture.Inset(left: 4 * unit, top: 2 * unit, right: 4 * unit, bottom: 8 * unit);
        return button.Object.Add(
            new WearView
            {
                BackgroundImage = parts.Plate,
                SelectionImage = parts.Picture,
                EquipStroke = parts.Stroke,
                ItemButtonReference = button,
                WearLevel = parts.Number,
                LevelIcon = parts.Mark,
                ForgeLevels = stars,
                Captions = captions,
            }
        );
    }

    public static SkillView Skill(float side = Side, bool isNamed = true)
    {
        var unit = side / Side;
        // An unnamed tile attaches neither the name nor its foot, and Title is then null, so the
        // view is not given a label that is off the screen.
        var name = Label(Theme.Subheading with { Size = 16 * unit }).Centred().Inset(left: 4, right: 4, top: 10 * unit);
        var foot = Box("Name", name)
            .Backed(Theme.Scrim(0, 1))
            .Anchored(Anchor.BottomEdge, 0, 3.5f * unit)
            .High(34 * unit)
            .Inset(left: 2, right: 2);
        var button = Tile("Skill", unit, Icons.LightningBolt, out var parts, isNamed ? foot : null);
        parts.Picture.Inset(left: 2 * unit, top: 4 * unit, right: 2 * unit, bottom: 3.5f * unit);
        return button.Object.Add(
            new SkillView
            {
                BackgroundImage = parts.Plate,
                SelectionImage = parts.Picture,
                EquipStroke = parts.Stroke,
                ItemButtonReference = button,
                SkillRequiredEnergy = parts.Number,
                Pictures = SkillPictures.All,
                Title = isNamed ? name : null,
            }
        );
    }

    extension<T>(T tile)
        where T : InventoryItemView
    {
        /// <summary>Readies it for the player's hand: on a desktop it can be hovered and carried.</summary>
        public T Handled()
        {
            if (Device.Current.IsMobile)
                return tile;
            // The negative inset spreads the catcher 4000 units beyond each edge of the tile. It
            // starts inactive, so it blocks nothing until it is switched on. It is passed twice
            // below: to the drag component as a reference, and to the tile as a child.
            var catcher = Box("Catcher").Anchored(Anchor.Fill).Inset(-4000).Blocking().Inactive();
            return tile.With(new PCHoverComponent(), new PCDragComponent { Catcher = catcher }, catcher);
        }

        /// <summary>Makes it a mere picture, which the pointer passes through.</summary>
        public T Displayed(float side)
        {
            // Switching off the group covers the button and all below it. The size is set here
            // because a tile otherwise fills its parent.
            tile.Object.Group.SetInteractive(false);
            return tile.Sized(side, side);
        }
    }

    private static Button Tile(string name, float unit, Icons mark, out Parts parts, Part? foot = null)
    {
        // The plate and the picture start empty and the stroke inactive. They get their content
        // through the view that the caller binds them to.
        parts = new Parts(
            Image(),
            Image(),
            Image(Theme.Frame).Inactive(),
            Icon(mark, 14 * unit, Theme.Gold),
            Label(Theme.Number with { Size = 16 * unit })
        );
        var tag = Row(parts.Mark, parts.Number.Inset(right: 3 * unit))
            .Spaced(0)
            .Padded(2 * unit, 0)
            .Backed(Tag)
            .High(19 * unit);
        // Listed from back to front: the stroke comes last so that neither the picture nor the
        // foot covers it. A null foot is left out.
        return Pressable(
            name,
            Box(
                "Face",
                parts.Plate,
                parts.Picture,
                tag.Anchored(Anchor.TopLeft, 4 * unit, 4 * unit),
                foot,
                parts.Stroke
            )
        );
    }

    private sealed record Parts(Image Plate, Image Picture, Image Stroke, Image Mark, Label Number);
}
