/*
 * Builds the weapons screen and connects its controls to the scripts that carry out dragging,
 * dropping and equipping. Build lays out the screen, calls Entry for each catalogue record and
 * Slot once for primary and once for secondary, then hands the slots' picture nodes to
 * weaponmenumanager. The scripts sit on game entities separate from the interface nodes, and the
 * nodes' events call into them. A weapon's index in the catalogue is its id throughout: it
 * positions the entry, looks up ownership, and indexes the slot pictures.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Content.Options;
using Homestead.Menu;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The weapons panel: a scrolling list with an entry per weapon and the primary and secondary slots. Owned weapons
/// can be dragged onto a slot; the others stay in the list, dimmed and locked, as a reminder of what the shop sells.
/// </summary>
internal static class LoadoutPanel
{
    private const float EntryHeight = 150f;
    private const float EntryGap = 14f;

    // Nearly opaque, so an entry lifted out of the list reads clearly over the slots.
    private static readonly UiColor EntryColor = UiPalette.PanelRaised.WithAlpha(0.96f);

    /// <summary>
    /// Returns the screen still hidden. Ownership is read while the entries are built, and nothing
    /// in this class refreshes it afterwards.
    /// </summary>
    public static UiNode Build(Game game, UiNode layer, UiNode dragLayer, SettingsMenu settings)
    {
        var root = Screen(layer, "WeaponsPanel", shown: false);
        Button(root, "WeaponsBackButton", "Back", UiAnchor.TopLeft, new Vector2(40f, -40f), new Vector2(240f, 96f), settings.BackToMainMenu).IsBackButton = true;
        BaseInterface.Text(root, "WeaponsTitle", "LOADOUT", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -44f), new Vector2(700f, 72f)).Bold = true;
        var hint = BaseInterface.Text(root, "WeaponsHint", string.Empty, UiPalette.SmallTextSize + 2f, UiAnchor.Top, new Vector2(0f, -118f), new Vector2(900f, 44f));
        hint.Color = UiPalette.TextDim;
        const string drag = "Drag a weapon onto a slot to carry it";
        DeviceHint.Attach(game, hint, drag, drag, "Press A on a weapon, then A on a slot to carry it");

        var listBox = BaseInterface.Panel(root, "WeaponListBox", UiAnchor.Left, new Vector2(70f, -50f), new Vector2(860f, 800f));
        var list = listBox.Add(new UiScrollView("WeaponList"));
        list.Stretch(20f, 20f, 20f, 20f);
        var records = WeaponCatalogue.All;
        // The gap after the last entry is taken off again: three weapons need 3 * (150 + 14) - 14
        // = 478.
        list.ContentHeight = records.Count * (EntryHeight + EntryGap) - EntryGap;
        var entries = new Entity("WeaponEntries");
        for (var id = 0; id < records.Count; id++) Entry(list, dragLayer, records[id], id, entries);
        game.Add(entries);

        var pictures = new Entity("Loadout");
        // Slot runs inside this initializer, so both slots and their script entities are already
        // in the game when the Loadout entity is added.
        pictures.Add(new weaponmenumanager
        {
            _PrimaryWeapons = Slot(game, root, "PrimarySlot", "PRIMARY", new Vector2(-80f, 170f), records, primary: true),
            _SecondaryWeapons = Slot(game, root, "SecondarySlot", "SECONDARY", new Vector2(-80f, -230f), records, primary: false),
        });
        game.Add(pictures);
        return root;
    }

    private static void Entry(UiScrollView list, UiNode dragLayer, Weapon record, int id, Entity entries)
    {
        // Weapon 0 counts as owned whatever the list says. For the others the length is checked
        // before indexing, so an id past the end of a shorter list is locked, as is any value
        // other than 1.
        var owned = id == 0 || (id < initscript._UnlockedWeapons.Count && initscript._UnlockedWeapons[id] == 1);
        var entry = list.Content.Add(new UiGroup($"WeaponEntry{id}") { Draggable = owned, Opacity = owned ? 1f : 0.55f });
        // Offsets run downwards from the top edge of the content, hence the negative y. Entry 2
        // starts at 2 * 164 = 328 and spans -478 to -328, which ends exactly at the content height
        // of a three-weapon list.
        var top = id * (EntryHeight + EntryGap);
        entry.AnchorMin = UiAnchor.TopLeft;
        entry.AnchorMax = UiAnchor.TopRight;
        entry.Pivot = UiAnchor.Center;
        entry.OffsetMin = new Vector2(0f, -top - EntryHeight);
        entry.OffsetMax = new Vector2(0f, -top);

        entry.Add(new UiPanel($"WeaponEntry{id}Card") { Color = EntryColor }).Stretch();
        Picture(entry, $"WeaponEntry{id}Picture", id, UiAnchor.Left, new Vector2(24f, 0f), new Vector2(270f, 110f));
        var name = BaseInterface.Text(entry, $"WeaponEntry{id}Name", record._WeaponName, 44f, UiAnchor.Left, new Vector2(320f, 24f), new Vector2(360f, 60f), HorizontalAlignment.Left);
        name.Bold = true;
        var kind = BaseInterface.Text(entry, $"WeaponEntry{id}Kind", owned ? KindName(record._WeaponType) : "Buy it at the base", UiPalette.SmallTextSize, UiAnchor.Left, new Vector2(320f, -30f), new Vector2(360f, 44f), HorizontalAlignment.Left);
        kind.Color = owned ? UiPalette.TextDim : UiPalette.Accent;
        // A locked entry ends here, without a dragscript or drag handlers, in line with Draggable
        // being false.
        if (!owned)
        {
            BaseInterface.Icon(entry, $"WeaponEntry{id}Lock", SpriteKit.Lock, UiAnchor.Right, new Vector2(-30f, 0f), new Vector2(70f, 70f));
            return;
        }

        // One script per owned entry, under the shared entries entity, so adding that parent once
        // in Build covers them all. It gets the list the entry belongs to and the layer for lifted
        // entries.
        var drag = new Entity($"WeaponEntry{id}", parent: entries.Transform).Add(new dragscript
        {
            _WeaponID = id,
            _ScrollRect = list,
            _HighestLayerParent = dragLayer,
            _EntryGroup = entry,
        });
        entry.BeginDrag += drag.OnBeginDrag;
        entry.Dragged += drag.OnDrag;
        entry.EndDrag += drag.OnEndDrag;
    }

    /// <summary>
    /// Makes one slot and returns its picture nodes indexed by weapon id. Both slots get a node for
    /// every weapon, whatever its type, so an id can be used in either array without translation.
    /// </summary>
    private static UiNode[] Slot(Game game, UiNode root, string name, string caption, Vector2 position, IReadOnlyList<Weapon> records, bool primary)
    {
        var slot = root.Add(new UiButton(name) { Color = UiPalette.MenuPanel, AcceptsDrops = true });
        slot.Place(UiAnchor.Right, position, new Vector2(820f, 340f));
        BaseInterface.Text(slot, name + "Caption", caption, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(30f, -20f), new Vector2(400f, 50f), HorizontalAlignment.Left).Bold = true;
        var hint = BaseInterface.Text(slot, name + "Hint", "Drop a weapon here", UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 18f), new Vector2(700f, 40f));
        hint.Color = UiPalette.TextDim;

        var pictures = new UiNode[records.Count];
        for (var id = 0; id < records.Count; id++)
        {
            // These nodes all fill the same slot and start switched off; two active at once would
            // draw their pictures and names over each other.
            var shown = slot.Add(new UiNode($"{name}Weapon{id}") { Active = false });
            shown.Stretch();
            Picture(shown, $"{name}Weapon{id}Picture", id, UiAnchor.Center, new Vector2(0f, 14f), new Vector2(520f, 180f));
            BaseInterface.Text(shown, $"{name}Weapon{id}Name", records[id]._WeaponName, UiPalette.BodyTextSize, UiAnchor.TopRight, new Vector2(-30f, -20f), new Vector2(400f, 50f), HorizontalAlignment.Right).Color = UiPalette.Accent;
            pictures[id] = shown;
        }

        var host = new Entity(name);
        // The two flags are always opposites, on this script and the next, so each host serves
        // exactly one slot. A drop goes to weaponSETUP and a click to weaponsequipscript, which
        // lets a slot be filled without dragging.
        var setup = host.Add(new weaponSETUP { isprimary = primary, issecondary = !primary });
        var equip = host.Add(new weaponsequipscript { weaponprimary = primary, weaponsecondary = !primary });
        slot.Dropped += setup.OnDrop;
        slot.Clicked += equip.ZmenZbran;
        game.Add(host);
        return pictures;
    }

    private static void Picture(UiNode parent, string name, int id, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // The picture is no raycast target, so the pointer reaches the draggable entry or the slot
        // button beneath it.
        var picture = parent.Add(new UiImage(name, UiPalette.Text, WeaponPictures.Of(id)) { PreserveAspect = true, RaycastTarget = false });
        picture.Place(anchor, position, size);
    }

    /// <summary>
    /// A type without a case of its own shows its enum name instead of throwing, so a new weapon
    /// type still gets a label.
    /// </summary>
    private static string KindName(WeaponType type) => type switch
    {
        WeaponType.Pistol => "Pistol",
        WeaponType.SniperRifle => "Sniper rifle",
        WeaponType.SubmachineGun => "Assault weapon",
        WeaponType.Machinegun => "Machine gun",
        WeaponType.Shotgun => "Shotgun",
        _ => type.ToString(),
    };
}
