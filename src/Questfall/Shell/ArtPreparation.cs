using Questfall.Engine.Animation;
using Questfall.Units.Templates;

namespace Questfall.Shell;

/// <summary>Has all the art painted in the background once the first scene stands, so that nothing is missing later.</summary>
internal sealed class ArtPreparation
{
    private bool hasBegun;

    /// <summary>What a player comes to first is asked for first.</summary>
    public void BeginOnce(IEnumerable<HeroTemplate> heroes)
    {
        if (hasBegun)
        {
            return;
        }

        hasBegun = true;
        foreach (var hero in heroes)
        {
            hero.FaceIllustrationSprite?.Prepare();
            hero.FullIllustrationSprite?.Prepare();
        }

        foreach (var folder in (string[])["UI", "Icons", "Maps", "Effects"])
        {
            Sprite.PrepareAll(folder);
        }

        FigureRig.PrepareAll("Figures");
    }
}
