/*
 * Adds ready-made gun parts to Workbench, each returning the bench so that a model is one chain of
 * calls. Points are (z, y) pairs: z runs forward to the muzzle, y runs up, and the grip sits near
 * the origin. Parts reach a little into the receiver so that no gap shows. Barrel and BrakedBarrel
 * also call Bore at the muzzle and EjectionPort calls Vent, so a model that uses them needs no
 * such call of its own.
 */
using static Updraft.Content.Weapons.Models.Finish;

namespace Updraft.Content.Weapons.Models;

/// <summary>The parts that guns share. A receiver's underside is at y = 4, just above the hand.</summary>
static class GunParts
{
    extension(Workbench gun)
    {
        /// <summary>The pistol grip in the right hand, with its trigger and guard.</summary>
        public Workbench Grip(Finish finish, Finish? panels = null) => gun
            .Slab(finish, 3.2f, (-2.6f, 4.5f), (3.2f, 4.5f), (2.6f, 1), (1.2f, -6.5f), (-4.2f, -6.5f), (-1.8f, 2.2f))
            .Slab(panels ?? finish, 3.7f, (-0.9f, 2), (1.9f, 2), (0.5f, -5.4f), (-3, -5.4f))
            .Wire(Blued, 0.4f, (2.4f, 0.4f), (6.8f, 0.4f), (8, 1.6f), (8, 4.4f))
            .Wire(Steel, 0.38f, (4.6f, 4.4f), (4.4f, 2.8f), (5.2f, 1.6f));

        // The grip hangs 9.5 below top, so raising top moves the whole part instead of stretching
        // it. The default of 5 sinks it 1 into a receiver whose underside is at 4.
        public Workbench Foregrip(Finish finish, float z, float top = 5) =>
            gun.Slab(finish, 3, (z - 2.2f, top), (z + 2.2f, top), (z + 1.4f, top - 9.5f), (z - 2, top - 9.5f));

        // The bore is 0.6 of the barrel's radius, at its front end: a radius of 1.5 gives 0.9.
        public Workbench Barrel(Finish finish, float radius, (float From, float To) z, float y) =>
            gun.Pipe(finish, radius, z, y).Bore(radius * 0.6f, z.To, y);

        /// <summary>A barrel that ends in a slotted block.</summary>
        public Workbench BrakedBarrel(Finish finish, float radius, (float From, float To) z, float y) => gun
            .Pipe(finish, radius, z, y)
            .Block(Polymer, radius * 3, (z.To - 5.5f, z.To), (y - radius * 1.5f, y + radius * 1.5f))
            .Slots(2, radius * 3, (z.To - 4.2f, z.To - 2.2f), (y - radius * 0.8f, y + radius * 0.8f))
            .Bore(radius * 0.7f, z.To, y);

        /// <summary>A row of dark cuts through a part of that width.</summary>
        public Workbench Slots(int count, float width, (float From, float To) z, (float From, float To) y, float length = 0.8f) =>
            gun.Repeat(count, z, at => gun.Block(Hole, width + 0.1f, (at, at + length), y));

        // Width is that of the part across x. On a round pipe slightly less than the diameter will
        // do, as the surface curves away from the pin: the carbine's pipe of radius 2.8 takes 5.5,
        // for a pin 5.6 long.
        public Workbench Holes(int count, float width, (float From, float To) z, float y) =>
            gun.Repeat(count, z, at => gun.Pin(Hole, 0.75f, width + 0.1f, at, y));

        public Workbench EjectionPort(float width, float z, float y) =>
            gun.Block(Chrome, width + 0.2f, (z - 2, z + 2), (y - 0.6f, y + 0.6f)).Vent(z, y);

        // Both positions are outer ends: the rear block runs forward from rear and the front one
        // runs back from front.
        public Workbench Sights(float rear, float front, float y) =>
            gun.Block(Polymer, 1.8f, (rear, rear + 1.4f), (y, y + 1))
                .Block(Lit(Palette.Orange), 0.7f, (front - 1, front), (y, y + 1));

        /// <summary>A tall front sight, standing on a barrel.</summary>
        public Workbench Post(float z, float y) =>
            gun.Slab(Blued, 1.4f, (z - 2.5f, y), (z + 1, y), (z + 1, y + 5), (z - 0.4f, y + 5));

        // The number of teeth is rounded down and they are then spread over the whole range: from
        // -4 to 14 gives 18 / 2.4 = 7.5, so 7 teeth, 3 apart. The base runs 1 past z.To because
        // the last tooth starts there.
        public Workbench Rail((float From, float To) z, float y) => gun
            .Block(Polymer, 2, (z.From, z.To + 1), (y, y + 0.6f))
            .Repeat((int)((z.To - z.From) / 2.4f), z, at => gun.Block(Polymer, 2.4f, (at, at + 1.1f), (y + 0.6f, y + 1.2f)));

        public Workbench ReflexSight(float z, float y) => gun
            .Slab(Polymer, 3, (z - 3.5f, y), (z + 3, y), (z + 3, y + 4.6f), (z + 0.4f, y + 4.6f), (z - 0.8f, y + 1.8f),
                (z - 3.5f, y + 1.8f))
            .Block(Lit(Palette.Red), 1.9f, (z + 0.1f, z + 3.1f), (y + 2.4f, y + 3.9f));

        public Workbench Scope((float From, float To) z, float y, float lens = 2.4f)
        {
            // The axis is set so that the front lens clears y by 1, however wide it is: y = 11.6
            // with a lens of 2.2 puts the axis at 14.8 and the lens's lower edge at 12.6. The
            // outline has fixed lengths at both ends, so the range must be longer than 10.5 or it
            // would fold back on itself.
            var (axis, middle) = (y + lens + 1, (z.From + z.To) / 2);
            return gun
                .Turned(Polymer, axis, (z.From, 2), (z.From + 3, 2), (z.From + 4.5f, 1.4f), (z.To - 6, 1.4f), (z.To - 3.5f, lens),
                    (z.To, lens))
                .Pipe(Lit(Palette.Cyan), lens - 0.5f, (z.To - 1, z.To + 0.1f), axis)
                .Block(Steel, 1.8f, (middle - 1.5f, middle + 0.3f), (y, axis + 2.6f));
        }

        /// <param name="sweep">How far its foot curves forward.</param>
        public Workbench Magazine(Finish finish, (float From, float To) z, float length, float sweep = 0)
        {
            // Length is measured down from the receiver's underside at 4. The middle points take
            // 0.3 of the sweep, which bends the sides, and the foot's front edge is lifted by 0.4
            // of it. A length of 20 with a sweep of 9 puts the foot at -16 and its front edge at
            // -12.4; no sweep gives a straight box.
            var (middle, foot) = (4 - length * 0.55f, 4 - length);
            return gun.Slab(
                finish, 2.6f,
                (z.From, 4.5f), (z.To, 4.5f), (z.To + sweep * 0.3f, middle + sweep * 0.15f), (z.To + sweep * 0.85f,
                    foot + sweep * 0.4f),
                (z.From + sweep, foot), (z.From + sweep * 0.3f, middle));
        }

        // The centre is at 5 - radius, so the top stays at y = 5 for any size and a larger drum
        // grows downwards.
        public Workbench Drum(Finish finish, float radius, float z) => gun
            .Pin(finish, radius, 5.5f, z, 5 - radius).Pin(Polymer, radius * 0.7f, 6, z, 5 - radius)
            .Pin(Brass, 1.2f, 6.8f, z, 5 - radius);

        /// <summary>A full stock from the receiver's rear to the shoulder.</summary>
        public Workbench Stock(Finish finish, float from = -7) => gun
            .Slab(finish, 3.8f, (from, 9.6f), (from, 4.4f), (-13, 3.6f), (-25, -2.5f), (-25, 9), (-15, 8.6f))
            .Block(Polymer, 4.2f, (-26.8f, -24.8f), (-2.8f, 9.3f));

        // The tube ends at z = -6, so the receiver must reach further back than that to meet it.
        public Workbench SlidingStock(Finish finish) => gun
            .Pipe(Blued, 1.5f, (-20, -6), 8)
            .Slab(finish, 4, (-13, 10.2f), (-13, 6), (-19, 5), (-23, -1), (-26, -1), (-26, 10.2f));

        // The wire starts and ends at z = -6, at heights 9 and 5.5, and the receiver has to cover
        // both ends.
        public Workbench WireStock(Finish finish) => gun
            .Wire(finish, 0.6f, (-6, 9), (-23, 9), (-24, 8), (-24, 0), (-22.5f, -0.4f), (-6, 5.5f))
            .Block(Polymer, 3.4f, (-25.6f, -23.6f), (-1.2f, 9.8f));

        /// <summary>Folded forward, under the barrel.</summary>
        public Workbench Bipod(float z, float y) =>
            gun.Pin(Polymer, 1.3f, 4, z, y).Wire(Steel, 0.6f, (z, y), (z + 16, y - 3.4f)).Pin(Polymer, 1, 3.4f, z + 16, y - 3.4f);
    }
}
