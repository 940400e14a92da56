using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;

namespace Courtyard.Opponents.Looks;

/// <summary>
/// Keeps things a person carries (a hair style, a weapon in the hand or on the back, a badge over
/// the head) on a part of its figure as the figure is posed, and the figure as tall as the
/// object's scale makes it. The figure is built once a frame, after the animation has stepped.
/// </summary>
public sealed class FigureRig : Behaviour
{
    /// <summary>One carried thing: on which part, where in the part's frame, and how turned.</summary>
    public sealed class Attachment
    {
        public required Transform Carried;
        public required string Part;
        public Vector3 Offset;
        public Quaternion Turn = Quaternion.Identity;

        /// <summary>Stays upright and faces the way the person faces (badges), instead of turning with the part.</summary>
        public bool Upright;
    }

    readonly List<FigurePart> parts = new(24);
    Figure? figure;

    public readonly List<Attachment> attachments = new();

    /// <summary>The figure's height at scale 1.</summary>
    public float standingHeight = 1.75f;

    public void Attach(GameObject carried, string part, Vector3 offset, Quaternion turn = default, bool upright = false) =>
        attachments.Add(new Attachment
        {
            Carried = carried.transform,
            Part = part,
            Offset = offset,
            Turn = turn == default ? Quaternion.Identity : turn,
            Upright = upright,
        });

    protected override void Awake()
    {
        figure = GetComponent<Figure>();
        if (figure != null) standingHeight = figure.height;
    }

    protected override void LateUpdate()
    {
        if (figure == null || !figure.isActiveAndEnabled) return;
        figure.height = standingHeight * transform.lossyScale.Y;
        if (!AnyShown()) return;
        FigureBody.Build(figure, FigurePose.Of(figure, Time.time), parts);
        foreach (var a in attachments)
        {
            if (!a.Carried.gameObject.activeSelf || !Find(a.Part, out var part)) continue;
            if (a.Upright)
            {
                a.Carried.SetPositionAndRotation(part.Center + a.Offset * figure.height / FigureBody.ReferenceHeight, transform.rotation);
                continue;
            }
            var scale = figure.height / FigureBody.ReferenceHeight;
            a.Carried.SetPositionAndRotation(part.Center + Vector3.Transform(a.Offset * scale, part.Rotation), part.Rotation * a.Turn);
        }
    }

    bool AnyShown()
    {
        foreach (var a in attachments)
            if (a.Carried.gameObject.activeSelf) return true;
        return false;
    }

    bool Find(string name, out FigurePart found)
    {
        foreach (var p in parts)
        {
            if (p.Name != name) continue;
            found = p;
            return true;
        }
        found = default;
        return false;
    }
}
