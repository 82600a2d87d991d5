using Questfall.Arena.Views.Bones;
using Questfall.Engine.Animation;
using Questfall.Foundation.Anchors;
using Questfall.Units;

namespace Questfall.Arena.Views;

/// <summary>
/// Shows one unit's figure: its clips, anchor points, facing, size, sorting and tint. A model carries a view for each scene,
/// and the one that is out of place removes itself.
/// </summary>
public abstract partial class UnitFXHandler : Component, IAnimatable, IBoneAnimatable
{
    private readonly List<(SceneObject Child, Vector2 Scale)> topLevelChildrenWithScale = [];
    private List<SceneObject> children = [];
    private Vector2 scaleFacingRight;

    /// <summary>Whether a figure is drawn in the world or over the interface.</summary>
    public enum SortingLayer
    {
        Foreground,
        UI,
    }

    /// <summary>The contact shadow, which fades with the figure.</summary>
    [Authored]
    public SpriteRenderer? Shadow { get; set; }

    public UnitController UnitController { get; private set; } = null!;

    public SceneObject Transform => Object;

    public IReadOnlyList<Renderer> Renderers { get; private set; } = [];

    public IReadOnlyList<AttachToBone> BoneFollowers { get; private set; } = [];

    public Figure BoneAnimator => field ??= Object.FirstPart<Figure>();

    public SceneObject? CenterBoneTransform { get; private set; }

    public SceneObject? HeadBoneTransform { get; private set; }

    /// <summary>The centre bone, for callers that cannot do without it.</summary>
    public SceneObject CenterBone =>
        CenterBoneTransform ?? throw new InvalidOperationException("CenterBone not found - Unit: " + UnitName);

    public bool FacesLeft { get; private set; }

    /// <summary>2 for a boss.</summary>
    public float ScaleMultiplicator { get; private set; } = 1;

    protected string UnitName => UnitController?.Unit.Name ?? Name;

    protected Color Tint
    {
        get => BoneAnimator.Color;
        set
        {
            BoneAnimator.Color = value;
            Shadow?.Alpha = BoneAnimator.Alpha;
        }
    }

    /// <summary>Readies the view for a unit. A pooled figure is given to one unit after another.</summary>
    public virtual void Init(UnitController controller)
    {
        UnitController = controller;
        SetScaleMultiplicator(1);
        Tint = Color.White;
        SetupAnimations();
        CalculateBoundsPositions();
    }

    /// <returns>The next free sorting order.</returns>
    public virtual int SetSortingLayers(SortingLayer layer, int startAtIndex, bool incrementChildren) =>
        Renderers.Sort(layer, startAtIndex, incrementChildren);

    public void SetFacing(Extended2DPositionInfo.Position shouldFace)
    {
        if (shouldFace is not (Extended2DPositionInfo.Position.Left or Extended2DPositionInfo.Position.Right))
        {
            throw new ArgumentException("Can only face LEFT or RIGHT, but is set to: " + shouldFace);
        }

        // The scales are recorded at the normal size, or turning a boss round would double it again.
        var size = ScaleMultiplicator;
        SetScaleMultiplicator(1);
        FacesLeft = shouldFace == Extended2DPositionInfo.Position.Left;
        BoneAnimator.Object.LocalScale = scaleFacingRight * new Vector2(FacesLeft ? -1 : 1, 1);

        topLevelChildrenWithScale.Clear();
        foreach (var child in children)
        {
            if (child.Parent == Object)
            {
                topLevelChildrenWithScale.Add((child, child.LocalScale));
            }
        }

        SetScaleMultiplicator(size);
    }

    /// <summary>Sizes the whole model. Calls do not compound, and do nothing before the first <see cref="SetFacing"/>.</summary>
    public void SetScaleMultiplicator(float multi)
    {
        foreach (var (child, scale) in topLevelChildrenWithScale)
        {
            child.LocalScale = scale * multi;
            ScaleMultiplicator = multi;
        }
    }

    public IEnumerable<Wait> ResetColor()
    {
        yield return Wait.EndOfFrame;
        Tint = Color.White;
    }

    protected override void OnCreated()
    {
        Renderers = Object.Query<Renderer>().ToList();

        var boneNames = Object.Get<CharacterBoneNames>();
        CenterBoneTransform = BoneAnimator.GetBone(boneNames.CenterBoneName);
        HeadBoneTransform = BoneAnimator.GetBone(boneNames.HeadBoneName);

        BoneFollowers = Object.Query<AttachToBone>().Where(follower => follower.UnitFXHandler is null).ToList();
        foreach (var follower in BoneFollowers)
        {
            follower.UnitFXHandler = this;
        }

        scaleFacingRight = BoneAnimator.Object.LocalScale;
        children = Object.Query().Where(child => child != Object).ToList();
    }

    /// <summary>Removes this view unless the scene is the one that it is made for.</summary>
    protected bool StaysIn(string sceneName)
    {
        var stays = Scene.Current.Name.Contains(sceneName, StringComparison.OrdinalIgnoreCase);
        if (!stays)
        {
            Destroy();
        }

        return stays;
    }

    protected void ShowModel(bool shown)
    {
        foreach (var child in children)
        {
            child.SetActive(shown);
        }
    }
}
