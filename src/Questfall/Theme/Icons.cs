/*
 * Looks up the interface's sprites by name through Art. The properties pass a fixed name, while
 * the Of overloads build one from a value, with the argument's type choosing the subfolder. Both
 * routes end in Load, which puts the common folder in front.
 */
using Questfall.Units;
using Questfall.Units.Items;
using Questfall.Units.Templates;

namespace Questfall.Theme;

/// <summary>The icons of the interface.</summary>
public static class Icons
{
    /// <summary>
    /// Nothing is kept here: each read of an icon property goes through Load and Art.Load again.
    /// </summary>
    public static Sprite Anvil => Load("Anvil");

    public static Sprite ArrowDown => Load("ArrowDown");

    public static Sprite ArrowRight => Load("ArrowRight");

    public static Sprite ArrowUp => Load("ArrowUp");

    public static Sprite Back => Load("Back");

    public static Sprite Bag => Load("Bag");

    public static Sprite Caret => Load("Caret");

    public static Sprite Check => Load("Check");

    public static Sprite Chest => Load("Chest");

    public static Sprite Clock => Load("Clock");

    public static Sprite Cross => Load("Cross");

    public static Sprite Experience => Load("Experience");

    public static Sprite Gems => Load("Gems");

    public static Sprite Gold => Load("Gold");

    public static Sprite Heart => Load("Heart");

    public static Sprite Helm => Load("Helm");

    public static Sprite Home => Load("Home");

    public static Sprite Hourglass => Load("Hourglass");

    public static Sprite Lock => Load("Lock");

    public static Sprite Mana => Load("Mana");

    public static Sprite Menu => Load("Menu");

    public static Sprite Music => Load("Music");

    public static Sprite Options => Load("Options");

    public static Sprite Plus => Load("Plus");

    public static Sprite Question => Load("Question");

    public static Sprite Remove => Load("Remove");

    public static Sprite Shards => Load("Shards");

    public static Sprite Skull => Load("Skull");

    public static Sprite Sound => Load("Sound");

    public static Sprite Swords => Load("Swords");

    public static Sprite Video => Load("Video");

    public static Sprite Warning => Load("Warning");

    /// <summary>
    /// The role's own text becomes the picture's name, so renaming a role or adding one needs a
    /// picture named to match.
    /// </summary>
    public static Sprite Of(UnitTemplate.UnitType role) => Load($"Types/{role}");

    public static Sprite Of(Elements.Type element) => Load($"Elements/{element}");

    /// <summary>The silhouette that an empty item slot shows.</summary>
    public static Sprite Of(WearableItem.Type slot) => Load($"Gear/{slot}");

    /// <summary>
    /// Callers pass names relative to the icon folder: "Anvil" becomes "Icons/Anvil", and a slot's
    /// "Gear/" prefix leads to "Icons/Gear/" plus the slot's text.
    /// </summary>
    private static Sprite Load(string name) => Art.Load($"Icons/{name}");
}
