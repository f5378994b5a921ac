/*
 * Builds each wall from back to front: Shade and Fix paint opaque rectangles that hide what lies
 * below, while Wash only tints it and leaves the mask of fixed colours alone. Each public painter
 * fills a whole sheet through PatternSheet.Cells, and the private helpers draw in unit coordinates
 * into whichever cell is current. Random choices come from the sheet's own seeded generator, so
 * adding, removing or reordering one alters those drawn after it.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>Paints walls with windows. Each cell is one bay wide and one storey high.</summary>
static class FacadePatterns
{
    const int Cells = SurfaceTraits.FacadeCells;
    const uint PaleFrame = 0xF4F0E6;
    const uint DarkFrame = 0x38383C;
    const uint Recess = 0x50000000;

    /// <summary>
    /// Blue exceeds red in each of these, which marks them as glass; in the curtain colours red is
    /// the greater.
    /// </summary>
    static readonly uint[] Panes = [0x2F4A66, 0x35566F, 0x29405C, 0x3C617C];
    static readonly uint[] Curtains = [0xE6DCC6, 0xD9CDB8, 0xE8C9A8];
    static readonly uint[] Wares = [0xE8A05C, 0xE06A5A, 0xF0D890, 0x8FC4A0, 0xEDE6D8];

    public static void Windows(PatternSheet sheet) => sheet.Cells(Cells, Cells, (_, _) =>
    {
        sheet.Shade(0, 0, 1, 0.035f, 1.1f);
        sheet.Shade(0, 0.98f, 1, 1, 0.88f);
        Window(sheet, 0.25f, 0.28f, 0.75f, 0.8f);
        sheet.Fix(0.25f, 0.645f, 0.75f, 0.66f, PaleFrame);
    });

    public static void BrickWindows(PatternSheet sheet)
    {
        // Must come before the windows, since it repaints the whole sheet. A brick is 16 by 8
        // texels, and Masonry scales the upright joint by 32 / 64, so both joints are about 1.1
        // texels wide.
        SurfacePatterns.Masonry(sheet, 32, 64, joint: 0.14f, jointShade: 1.14f, variety: 0.07f, stagger: 0.5f);
        sheet.Cells(Cells, Cells, (_, _) =>
        {
            Window(sheet, 0.29f, 0.25f, 0.71f, 0.79f);
            sheet.Fix(0.29f, 0.51f, 0.71f, 0.53f, PaleFrame);
            sheet.Fix(0.25f, 0.79f, 0.75f, 0.86f, 0xDDD0B8);
        });
    }

    public static void ShutteredWindows(PatternSheet sheet) => sheet.Cells(Cells, Cells, (_, _) =>
    {
        Window(sheet, 0.32f, 0.32f, 0.68f, 0.76f);
        sheet.Fix(0.32f, 0.53f, 0.68f, 0.545f, PaleFrame);
        foreach (var left in (float[])[0.16f, 0.69f])
        {
            // Shades replace each other instead of multiplying, so the slats below come out at
            // 0.46, not at 0.46 of 0.62.
            sheet.Shade(left, 0.32f, left + 0.15f, 0.76f, 0.62f);
            for (var slat = 0.35f; slat < 0.73f; slat += 0.05f)
                sheet.Shade(left + 0.02f, slat, left + 0.13f, slat + 0.018f, 0.46f);
        }
    });

    public static void OfficeWindows(PatternSheet sheet) => sheet.Cells(Cells * 2, Cells, (_, _) =>
    {
        sheet.Fix(0, 0.3f, 1, 0.86f, DarkFrame);
        // The sum lightens each channel and must not carry into the next: the brightest pane,
        // 0x3C617C, becomes 0x447596.
        sheet.Fix(0.03f, 0.32f, 0.97f, 0.84f, Pick(sheet, Panes) + 0x08141A);
        if (sheet.Chance(0.3f))
            sheet.Wash(0.03f, sheet.Between(0.5f, 0.72f), 0.97f, 0.84f, 0x70D8DCE0);
        sheet.Wash(0, 0.79f, 1, 0.86f, Recess);
        sheet.Shade(0, 0.27f, 1, 0.3f, 1.12f);
    });

    public static void CurtainWall(PatternSheet sheet) => sheet.Cells(Cells * 2, Cells, (_, _) =>
    {
        sheet.Shade(0, 0, 1, 1, 1.2f);
        sheet.Shade(0.05f, 0.25f, 1, 0.98f, sheet.Between(0.82f, 1.04f));
        sheet.Shade(0.05f, 0, 1, 0.23f, 0.66f);
        // Without a Fix the mask stays clear, so the wall still takes the vertex colour. This wash
        // is what makes it glass: the 0.66 band's grey of 134 becomes about 113 red and 165 blue.
        sheet.Wash(0.05f, 0, 1, 0.98f, 0x4A3C8CF0);
    });

    public static void Shopfront(PatternSheet sheet) => sheet.Cells(Cells, Cells, (column, row) =>
    {
        sheet.Shade(0, 0, 1, 0.12f, 0.72f);
        sheet.Shade(0, 0.78f, 1, 0.8f, 0.8f);
        sheet.Shade(0, 0.96f, 1, 1, 1.12f);
        // Doors alternate like a chequerboard, and the display beside one stops at 0.58 to leave
        // it room.
        var hasDoor = (column + row) % 2 == 0;
        Display(sheet, 0.08f, hasDoor ? 0.58f : 0.92f);
        if (hasDoor)
            Door(sheet, 0.62f, 0.92f);
    });

    static void Window(PatternSheet sheet, float left, float bottom, float right, float top)
    {
        const float Frame = 0.025f;
        var middle = (left + right) / 2;
        sheet.Fix(left, bottom, right, top, PaleFrame);
        sheet.Fix(left + Frame, bottom + Frame, right - Frame, top - Frame, Pick(sheet, Panes));
        // A blind hangs in 30% of windows and side curtains in 35% of the rest, 24.5% overall. The
        // blind's lower edge is in cell units, so the pane must reach from below 0.5 to above
        // 0.66.
        if (sheet.Chance(0.3f))
        {
            sheet.Fix(left + Frame, sheet.Between(0.5f, 0.66f), right - Frame, top - Frame, Pick(sheet, Curtains));
        }
        else if (sheet.Chance(0.35f))
        {
            // The palette has no alpha, and a wash without one would draw nothing.
            var curtain = Pick(sheet, Curtains) | 0xB0000000;
            sheet.Wash(left + Frame, bottom + Frame, left + 0.1f, top - Frame, curtain);
            sheet.Wash(right - 0.1f, bottom + Frame, right - Frame, top - Frame, curtain);
        }

        sheet.Wash(left + Frame, top - Frame - 0.04f, right - Frame, top - Frame, Recess);
        sheet.Fix(middle - 0.009f, bottom, middle + 0.009f, top, PaleFrame);
        sheet.Wash(left - 0.02f, bottom - 0.06f, right + 0.02f, bottom - 0.03f, 0x38000000);
        sheet.Fix(left - 0.03f, bottom - 0.03f, right + 0.03f, bottom, PaleFrame);
    }

    static void Display(PatternSheet sheet, float left, float right)
    {
        sheet.Fix(left, 0.13f, right, 0.74f, DarkFrame);
        sheet.Fix(left + 0.02f, 0.15f, right - 0.02f, 0.72f, Pick(sheet, Panes));
        foreach (var shelf in (float[])[0.17f, 0.36f])
        {
            sheet.Wash(left + 0.02f, shelf - 0.015f, right - 0.02f, shelf, 0x80E8DCC8);
            // Steps of at least 0.1 keep wares up to 0.08 wide apart, and the last ends before
            // right - 0.04, inside the pane.
            for (var x = left + 0.05f; x < right - 0.12f; x += sheet.Between(0.1f, 0.15f))
                sheet.Wash(
                    x, shelf, x + sheet.Between(0.05f, 0.08f), shelf + sheet.Between(0.06f, 0.13f), Pick(sheet, Wares) | 0xA0000000);
        }

        sheet.Fix(left, 0.6f, right, 0.612f, DarkFrame);
        sheet.Wash(left, 0.68f, right, 0.74f, Recess);
    }

    static void Door(PatternSheet sheet, float left, float right)
    {
        sheet.Fix(left, 0, right, 0.74f, DarkFrame);
        sheet.Fix(left + 0.03f, 0.09f, right - 0.03f, 0.57f, Pick(sheet, Panes));
        sheet.Fix(left + 0.02f, 0.612f, right - 0.02f, 0.72f, Pick(sheet, Panes));
        sheet.Fix(left + 0.045f, 0.24f, left + 0.06f, 0.36f, 0xE0C070);
    }

    /// <summary>
    /// Stopping 0.01 short of the length keeps the truncated index in range: four colours give 0 to
    /// 3.99, hence 0 to 3.
    /// </summary>
    static uint Pick(PatternSheet sheet, uint[] colors) => colors[(int)sheet.Between(0, colors.Length - 0.01f)];
}
