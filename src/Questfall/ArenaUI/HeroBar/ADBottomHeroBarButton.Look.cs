using System.Globalization;
using Questfall.Arena.Effects;
using Questfall.Units;
using Questfall.Units.Abilities;

namespace Questfall.ArenaUI.HeroBar;

// What the button shows of its ability, or of the lack of one.
public sealed partial class ADBottomHeroBarButton
{
    private Tween? sweep;

    [Authored]
    public required Image IconImage { get; init; }

    /// <summary>A faint second print of the icon. The red tint alone would turn a blue or green one black.</summary>
    [Authored]
    public required Image NoManaRelief { get; init; }

    /// <summary>Its fill amount is the share of the cooldown that is left.</summary>
    [Authored]
    public required Image CdOverlayImage { get; init; }

    /// <summary>Marks a slot that the hero's level has not opened.</summary>
    [Authored]
    public required SceneObject LockGO { get; init; }

    /// <summary>Marks an open slot that can be filled in the home base.</summary>
    [Authored]
    public required SceneObject PlusGO { get; init; }

    [Authored]
    public required Label NameTag { get; init; }

    [Authored]
    public required Label ManaCostsTag { get; init; }

    [Authored]
    public required ParticleController QueuedParticles { get; init; }

    /// <summary>The icon's colour while the hero has the mana.</summary>
    [Authored]
    public Color NormalColor { get; set; } = Color.White;

    public void SetAbilityCDVisuals(double restCD)
    {
        sweep?.Cancel();
        var left = CdOverlayImage.FillAmount = restCD > 0 ? (float)(restCD / Ability!.BaseCooldown) : 0;
        if (restCD > 0)
        {
            sweep = Tween.Value(Object, left, 0, (float)restCD, share => CdOverlayImage.FillAmount = share).OnComplete(ShowReadiness);
        }

        ShowReadiness();
    }

    public void SetManaAvailabilityVisuals(bool value)
    {
        IconImage.Color = value ? NormalColor : Palette.NoManaTint;
        NoManaRelief.Object.SetActive(!value);
        ShowReadiness();
    }

    private void ShowReadiness() => PushButton.Paint(
        Button, IsTargeting ? ButtonColor.Gold : HasMana && sweep is not { IsRunning: true } ? ButtonColor.Green : ButtonColor.Wood);

    private void ShowAbility(ADAbility ability)
    {
        IconImage.Sprite = NoManaRelief.Sprite = ability.Icon;
        IconImage.Enabled = true;
        NameTag.Text = ability.Name;
        ManaCostsTag.Text = ability.ManaCost.ToString(CultureInfo.InvariantCulture);
        ManaCostsTag.Object.SetActive(true);
        Object.SetActive(true);
        Button.Interactable = true;
    }

    private void SetButtonUnavailable()
    {
        var unlockLevel = Hero.AbilityUnlockLevels[index];
        var isOpen = Caster.Unit.Level >= unlockLevel;
        NameTag.Text = isOpen ? "<b>ABILITY AVAILABLE!</b>" : $"Level <color=red>{unlockLevel}</color> required";
        (isOpen ? PlusGO : LockGO).SetActive(true);
        Object.SetActive(true);
    }

    /// <summary>Only the socket that the button sits in stays in sight.</summary>
    private void ShowNothing()
    {
        Object.SetActive(false);
        Button.Interactable = false;
        LockGO.SetActive(false);
        PlusGO.SetActive(false);
        IconImage.Enabled = false;
        NoManaRelief.Object.SetActive(false);
        NameTag.Text = ManaCostsTag.Text = "";
        ManaCostsTag.Object.SetActive(false);
        SetAbilityCDVisuals(0);
    }
}
