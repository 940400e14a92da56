using System.Numerics;
using Courtyard.UI;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Time = Engine.Timing.Time;

namespace Courtyard.Story;

/// <summary>
/// The arrows that lead the player to what the story wants visited: one for the first and one for
/// the second target, pinned to the screen's edge and turned towards a target out of view, and
/// hovering beside one in view (when <see cref="hoverOnScreen"/>). Other parts add targets to
/// <see cref="PointedTargetList"/> and switch the component on; arrows show only while it is on.
/// The arrows are interface images, placed every frame over the world.
/// </summary>
public sealed class TargetPointer : Behaviour
{
    const float ScreenWidth = Canvas.ReferenceWidth;
    const float ScreenHeight = Canvas.ReferenceHeight;

    public static TargetPointer? Instance
    {
        get => Singleton<TargetPointer>.Get();
        private set => Singleton<TargetPointer>.Set(value);
    }

    /// <summary>The arrows of the first and the second target.</summary>
    public Image? arrow;
    public Image? arrow2;

    /// <summary>Arrow width and height; callers animate it.</summary>
    public float size = 30f;

    /// <summary>Targets in the order they were added.</summary>
    public List<GameObject> PointedTargetList = new();

    /// <summary>Draw the arrow also while the target is in view.</summary>
    public bool hoverOnScreen = true;

    /// <summary>The point pointed at lies this far from the target along the hover direction (world units).</summary>
    public float distanceAbove = 20f;

    /// <summary>Direction of the hover offset on the screen plane, in degrees.</summary>
    public float hoverAngle = 270f;

    public float halfSize;
    public Camera? cam;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<TargetPointer>.Clear(this);

    protected override void OnDisable()
    {
        Show(arrow, null);
        Show(arrow2, null);
    }

    /// <summary>
    /// Drops destroyed targets, then the first target named <paramref name="name"/>: by its
    /// objective checker's name, the name objectives add it by, or else by its object's name.
    /// </summary>
    public void RemoveTarget(string name)
    {
        PointedTargetList.RemoveAll(t => !t.IsAlive());
        if (string.IsNullOrEmpty(name)) return;
        var i = PointedTargetList.FindIndex(t => IsNamed(t, name));
        if (i >= 0) PointedTargetList.RemoveAt(i);
    }

    static bool IsNamed(GameObject target, string name) =>
        target.name == name || target.GetComponent<ObjectiveChecker>() is { } checker && checker.Name == name;

    // The drawing pass, once a frame after the camera has moved.
    protected override void LateUpdate()
    {
        ArrowPlace? first = null, second = null;
        if (MayDraw())
        {
            PointedTargetList.RemoveAll(t => !t.IsAlive());
            if (Time.timeScale != 0)
            {
                halfSize = size * 0.5f;
                if (PointedTargetList.Count > 0) first = Aim(PointedTargetList[0]);
                if (PointedTargetList.Count > 1) second = Aim(PointedTargetList[1]);
            }
        }
        Show(arrow, first);
        Show(arrow2, second);
    }

    bool MayDraw() =>
        GameCanvas.Instance?.MapPanel is not { activeInHierarchy: true } && PointedTargetList.Count > 0 && cam != null;

    ArrowPlace? Aim(GameObject target)
    {
        var a = (hoverAngle - 180f) * MathF.PI / 180f;
        var view = cam!.transform;
        var aimed = target.transform.position + (MathF.Cos(a) * view.right + MathF.Sin(a) * view.up) * distanceAbove;
        var viewport = cam.WorldToViewportPoint(aimed, ScreenWidth / ScreenHeight);
        return ArrowPlacement.Place(viewport, ScreenWidth, ScreenHeight, size, hoverAngle, hoverOnScreen);
    }

    // The image is placed so that its pivot is the point it turns about.
    void Show(Image? image, ArrowPlace? place)
    {
        if (image == null) return;
        if (place is not { } p || size <= 0)
        {
            image.SetActive(false);
            return;
        }
        image.anchorMin = image.anchorMax = Vector2.Zero;
        image.pivot = (p.Pivot - p.TopLeft) / size;
        image.anchoredPosition = p.Pivot;
        image.sizeDelta = new Vector2(size, size);
        image.rotation = p.Rotation;
        image.SetActive(true);
    }
}
