namespace Questfall.HomeBase.Customization.Loadout;

/// <summary>A slot of a hero that can be emptied again.</summary>
public abstract class UnassignableSlot : CustomizeSlot
{
    /// <summary>The picture of the entry that empties it.</summary>
    [Authored]
    public Sprite? UnassignSlotSprite { get; set; }

    protected override void OnCreated()
    {
        if (UnassignSlotSprite is null)
        {
            throw new InvalidOperationException("Assign unassign slot sprite");
        }
    }
}
