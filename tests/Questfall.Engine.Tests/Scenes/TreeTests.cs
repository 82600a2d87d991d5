/*
 * Checks copying, querying and placing of object trees. The first two tests need no player, since
 * copies and queries work on trees that belong to no scene; the third needs one, because a canvas
 * takes its place in the world from the camera. Holder exists to be copied: it has one property
 * marked Authored and one that is not.
 */
using Questfall.Playtest.Hosting;

namespace Questfall.Engine.Tests.Scenes;

/// <summary>Copying and searching trees of objects.</summary>
public class TreeTests
{
    [Fact]
    public void ACopyPointsIntoItselfAndLeavesRunTimeStateBehind()
    {
        var outside = new SceneObject("outside");
        var template = new RectObject("card")
        {
            new RectObject("face") { new Image(Color.Red).As(out var face) }.Hidden(),
            new Button { Background = face }.With(button => button.OnClick.Add(() => { })),
            new Holder { Parts = [face.Object, outside], Count = 3 },
        };

        var copy = template.Copy();

        var copiedFace = copy.Query<Image>().IncludingHidden().Single();
        Assert.Equal((Color.Red, false), (copiedFace.Color, copiedFace.Object.ActiveSelf));
        Assert.Same(copiedFace, copy.Get<Button>().Background);
        // References are compared by identity: the one into the template's own tree now points at
        // the copy's face, while the one to an outside object is kept as it was.
        Assert.Equal([copiedFace.Object, outside], copy.Get<Holder>().Parts, ReferenceEqualityComparer.Instance);
        Assert.Same(face.Object, template.Get<Holder>().Parts[0]);
        // Count lacks the Authored mark and falls back to 0 from 3, and listeners added to OnClick
        // are not copied either.
        Assert.Equal((0, 0), (copy.Get<Holder>().Count, copy.Get<Button>().OnClick.Count));
    }

    [Fact]
    public void AFailedLookUpNamesTheRootTheTestAndWhatItFound()
    {
        var root = new SceneObject("Panel") { new SceneObject("Gold Icon"), new SceneObject("Old ICON").Hidden() };

        // Named ignores case and accepts part of a name, and hidden objects are left out unless
        // asked for. So one icon matches here, and two below, where Single must fail.
        Assert.Equal("Gold Icon", root.Query().Named("icon").Single().Name);
        var failure = Assert.Throws<InvalidOperationException>(() => root.Query().Named("icon").IncludingHidden().Single());
        Assert.All(["under Panel", "\"icon\"", "Panel/Old ICON"], part => Assert.Contains(part, failure.Message));
        Assert.Null(root.Query().NamedExactly("icon").FirstOrDefault());
    }

    [Fact]
    public void ACanvasFollowsTheCameraAndItsRectanglesHaveWorldCorners()
    {
        using var player = new ScriptedPlayer();
        player.Scene.Add(new SceneObject("camera") { new Camera() }.At(0, -16));
        player.Scene.Add(new Canvas("canvas") { new RectObject("corner", Place.TopLeft(0, 0, 80, 160)).As(out var corner) });
        var figure = player.Scene.Add(new SceneObject("figure").At(1, 2));

        figure.SetParent(corner);

        // The view is 9 by 16 world units around the camera at (0, -16), so its top left is (-4.5,
        // -16 + 8). The 80 by 160 rectangle measures 1 by 2, or 80 canvas units to one world unit.
        Assert.Equal(0, Vector2.Distance(new(-4.5f, -8), corner.WorldRect.TopLeft), 3);
        Assert.Equal(0, Vector2.Distance(new(1, 2), corner.WorldRect.Size), 3);
        // The figure keeps its position and scale in the world under its new parent: one unit to
        // the right of (1, 2) is still (2, 2).
        Assert.Equal(0, Vector2.Distance(new(2, 2), figure.ToWorld(Vector2.UnitX)), 3);
    }

    private sealed class Holder : Component
    {
        [Authored]
        public List<SceneObject> Parts { get; init; } = [];

        public int Count { get; init; }
    }
}
