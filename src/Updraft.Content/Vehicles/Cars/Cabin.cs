/*
 * Builds a car's upper body, its inner floor and walls, and its seats from the pillars and
 * measures of the design's shape. DrawShell fills separate meshes for body, glass and interior,
 * while DrawDoor draws the first side pane into the door's own mesh, which is why DrawShell leaves
 * that pane out. Every pane goes through DrawPane, which lays either a solid panel or glass with a
 * frame outside and a lining inside. Pillars count from the windscreen, 0, to the rear window,
 * LastPillar, and are given for the right side; the left is mirrored from them.
 */
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Vehicles.Cars;

/// <summary>The part of a car above the belt, as panes in frames under a roof, and what is seen through them.</summary>
sealed class Cabin(CarDesign design)
{
    const float Frame = 0.055f;

    readonly CarShape shape = design.Shape;

    int LastPillar => shape.Pillars.Length - 1;

    public void DrawShell(MeshBuilder shell, MeshBuilder glass, MeshBuilder inside)
    {
        // The corners start at the car's right because that is the left for somebody facing the
        // windscreen from outside. The rear window, seen from behind, starts with Left instead.
        var (foot, top) = (shape.PillarFoot(0), shape.PillarTop(0));
        DrawPane(shell, glass, inside, [foot, top, Left(top), Left(foot)], Frame);
        DrawTub(shell);
        if (shape.IsOpen)
            return;

        (foot, top) = (shape.PillarFoot(LastPillar), shape.PillarTop(LastPillar));
        DrawPane(shell, shape.IsPanelled ? null : glass, inside, [Left(foot), Left(top), top, foot], Frame);
        // Starts at 1, as pane 0 is the door's. Each pane runs from its pillar to the next, so
        // with four pillars the loop draws panes 1 and 2.
        for (var pillar = 1; pillar < LastPillar; pillar++)
        {
            // The rearmost pane gets the quarter panel's width as its rear frame. Seen from the
            // right, the rear is the left edge of a pane, hence leftFrame.
            var (right, rearFrame) = (SidePane(pillar), pillar + 1 == LastPillar ? shape.QuarterPanel : Frame);
            foreach (var side in new[] { Vector3.One, new Vector3(-1, 1, 1) })
            {
                using (shell.Scaled(side))
                using (glass.Scaled(side))
                using (inside.Scaled(side))
                    DrawPane(shell, shape.IsPanelled ? null : glass, inside, right, rearFrame);
            }
        }

        DrawRoof(shell);
    }

    /// <summary>The window, lining, mirror and handle of the right-hand door, in the car's frame.</summary>
    public void DrawDoor(MeshBuilder door, MeshBuilder glass)
    {
        // The door serves as both shell and interior, so its lining moves with it. An open car has
        // no side window, only the parts below.
        if (!shape.IsOpen)
            DrawPane(door, glass, door, SidePane(0), Frame);

        var (side, belt) = (shape.Width / 2, shape.BeltAt(shape.DoorRear));
        var (bottom, length) = (shape.Sill + 0.12f, shape.DoorFront - shape.DoorRear);
        door.With(design.Upholstery.Darker(0.3f))
            .Box(new(side * 0.87f, (bottom + belt) / 2 - 0.01f, shape.DoorRear + length / 2),
                new(side * 0.1f, belt - bottom, length - 0.02f));
        door.With(Coat.Chrome).Box(new(side + 0.005f, belt - 0.16f, shape.DoorRear + 0.2f), new(0.03f, 0.03f, 0.17f));
        door.With(design.Body)
            .Box(new(side + 0.04f, shape.BeltAt(shape.Cowl) + 0.07f, shape.Cowl - 0.25f), new(0.22f, 0.11f, 0.07f));
    }

    public void DrawSeats(MeshBuilder inside)
    {
        var seat = shape.Seat;
        inside.With(design.Upholstery).BothSides(() =>
        {
            inside.Block(seat + new Vector3(0, -0.16f, 0.08f), new(0.5f, 0.16f, 0.55f));
            inside.Taper(seat + new Vector3(0, 0, -0.22f), new(0.5f, 0.13f), new(0.4f, 0.09f), 0.58f, lean: new(0, -0.13f));
            inside.Block(seat + new Vector3(0, 0.6f, -0.35f), new(0.23f, 0.16f, 0.08f));
        });
    }

    static Vector3 Left(Vector3 right) => right with { X = -right.X };

    /// <summary>
    /// Rear foot, rear top, front top, front foot: clockwise as seen from outside on the right, as
    /// DrawPane expects.
    /// </summary>
    Vector3[] SidePane(int pillar) =>
        [shape.PillarFoot(pillar + 1), shape.PillarTop(pillar + 1), shape.PillarTop(pillar), shape.PillarFoot(pillar)];

    /// <summary>Fills four corners, which run clockwise from the lower left, with framed glass or else with a panel.</summary>
    void DrawPane(MeshBuilder shell, MeshBuilder? glass, MeshBuilder inside, Vector3[] corners, float leftFrame)
    {
        var (outside, lining) = (shell.With(design.Body), Coat.Plastic);
        if (glass is null)
        {
            // The reversed corners turn the second face inwards, so the panel can be seen from
            // both sides.
            outside.Face(corners);
            inside.With(lining).Face([.. corners.Reverse()]);
            return;
        }

        // Moves each corner inwards along its two edges. Index 3 - i is the neighbour across and i
        // ^ 1 the one above or below: for corner 0 these are 3 and 1. With a frame of 0.055 a
        // lower corner goes 0.055 * 1.5 = 0.0825 sideways and 0.035 up, while an upper one goes
        // 0.055 both ways.
        var pane = corners.Select((corner, i) => corner
            + (corners[3 - i] - corner).Normalized() * (i < 2 ? leftFrame : Frame) * (i is 0 or 3 ? 1.5f : 1)
            + (corners[i ^ 1] - corner).Normalized() * (i is 0 or 3 ? 0.035f : Frame)).ToArray();
        glass.With(Coat.Glass).Face(pane);
        DrawFrame(outside, corners, pane, facing: 1);
        // The lining's coat is set only after the outer frame is drawn: for a door both are the
        // same builder, and an earlier With would colour the outside too.
        DrawFrame(inside.With(lining), corners, pane, facing: -1);
    }

    static void DrawFrame(MeshBuilder builder, Vector3[] outer, Vector3[] inner, int facing)
    {
        // The cross product of the diagonals gives one normal for the whole frame, flipped for the
        // side that looks inwards.
        var normal = Vector3.Cross(outer[2] - outer[0], outer[3] - outer[1]).Normalized() * facing;
        var rim = Array.ConvertAll(outer, corner => builder.AddVertex(corner, normal));
        var hole = Array.ConvertAll(inner, corner => builder.AddVertex(corner, normal));
        for (var i = 0; i < 4; i++)
        {
            // Walks the corners forwards or backwards, so the triangles wind to suit their normal.
            // Adding 4 keeps the remainder from going negative: from corner 0 with facing -1 the
            // next is 3.
            var next = (i + facing + 4) % 4;
            builder.AddTriangle(rim[i], rim[next], hole[next]);
            builder.AddTriangle(rim[i], hole[next], hole[i]);
        }
    }

    void DrawRoof(MeshBuilder shell)
    {
        var (front, rear) = (shape.Pillars[0].Top, shape.Pillars[^1].Top);
        var size = new Vector2(2 * shape.RoofHalfWidth, front - rear);
        // A rounded outline shrunk by the inset on each side and by one and a half times that at
        // each end. A negative inset enlarges it, so the first ring overhangs the roof by 1.2 cm
        // at the sides; Max keeps that from reducing the corner radius below 0.02.
        Vector3[] Ring(float inset, float rise) =>
            Outline.Rounded(size - new Vector2(2 * inset, 3 * inset), 0.02f + MathF.Max(inset, 0)).AtY(shape.Roof + rise);

        // The rings are centred on zero, so they are shifted to the middle between the front and
        // rear pillar tops.
        using (shell.At(Vector3.Forward * ((front + rear) / 2)))
        {
            shell.With(design.Roof ?? design.Body).Smoothed()
                .Loft([Ring(-0.012f, -0.012f), Ring(0.045f, CarShape.RoofCrown * 0.65f), Ring(0.16f, CarShape.RoofCrown)]);
            // Floats 4 mm above the crown, so that paint and roof don't share a surface.
            if (design.CentreStripe is { } stripe)
                shell.With(stripe)
                    .Floor(Vector3.Up * (shape.Roof + CarShape.RoofCrown + 0.004f), new Vector2(0.4f, size.Y - 0.45f));
        }
    }

    /// <summary>
    /// The floor, dashboard and rear shelf, which close the body off from the inside, and the chassis under them.
    /// </summary>
    void DrawTub(MeshBuilder shell)
    {
        var width = shape.Width * CarShape.Shoulder;
        // The heights and depths everything below hangs on: the floor 4 cm above the sill, the
        // dashboard 0.6 ahead of the seat and the shelf just behind the door.
        var (floor, dash, shelf) = (shape.Sill + 0.04f, shape.Seat.Z + 0.6f, shape.DoorRear - 0.06f);
        var top = shape.BeltAt(shape.Cowl);
        shell.With(Coat.Shadow);
        Fill(shape.DoorRear - 0.1f, shape.DoorFront, shape.Sill + 0.01f, floor, width);
        // Leaves 1.3 wheel widths free on either side, so the chassis doesn't cut into the wheels.
        Fill(shape.Tail + 0.2f, shape.Nose - 0.2f, shape.Sill - 0.02f, shape.Sill, shape.Width - 2.6f * shape.Wheel.Width);
        // Closes the space between the wheels at each axle, up to the body's lower edge there.
        foreach (var axle in new[] { shape.Axles.Front, shape.Axles.Rear })
            Fill(axle - shape.ArchRadius, axle + shape.ArchRadius, shape.Sill, shape.LowerEdgeAt(axle),
                shape.Width - 3 * shape.Wheel.Width);

        shell.With(Coat.Plastic);
        Fill(dash, shape.Cowl, top - 0.2f, top + 0.01f, width - 0.03f);
        Fill(shape.DoorFront - 0.02f, shape.DoorFront, floor, top - 0.1f, width);
        Fill(shelf - 0.02f, shelf, floor, shape.BeltAt(shelf) - 0.05f, width);
        // At the same height as the top of the wall drawn just before, so the two meet without a
        // gap.
        shell.Floor(
            new Vector3(0, shape.BeltAt(shelf) - 0.05f, (shelf + shape.Deck) / 2), new Vector2(width, shelf - shape.Deck));

        // Takes the limits of a box centred across the car and turns them into centre and size, so
        // rear must be less than front and bottom less than upper.
        void Fill(float rear, float front, float bottom, float upper, float across) =>
            shell.Box(new(0, (bottom + upper) / 2, (rear + front) / 2), new(across, upper - bottom, front - rear));
    }
}
