/*
 * Adds up the cells' sizes along the stack and takes the largest across it, then puts them one
 * after another in the room made for that block.
 */
namespace Questfall.Engine.UI;

/// <summary>Places its children, each at its own size, in one column or row.</summary>
public sealed class StackLayout : Layout
{
    [Authored]
    public bool Horizontal { get; set; }

    private protected override void Arrange(List<RectObject> cells)
    {
        var along = Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        // Begins one spacing short, as each cell adds one: two of 100 with a spacing of 10 make
        // -10 + 110 + 110 = 210.
        var block = -Spacing * along;
        foreach (var cell in cells)
        {
            block = Vector2.Max(block + ((cell.Size + Spacing) * along), cell.Size * across);
        }

        var next = MakeRoom(Vector2.Max(block, Vector2.Zero), Horizontal);
        foreach (var cell in cells)
        {
            Put(cell, next + ((block - cell.Size) * across * Alignment), cell.Size);
            next += (cell.Size + Spacing) * along;
        }
    }
}
