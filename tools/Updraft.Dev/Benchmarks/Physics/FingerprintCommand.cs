/*
 * Builds a physics yard from the given seed, or from 0 when none is given, runs 3000 steps of 0.02
 * s, which make 60 s, and prints the hash of the movers' poses.
 */
using System.CommandLine;

namespace Updraft.Dev.Benchmarks.Physics;

sealed class FingerprintCommand : Command
{
    const int Steps = 3000;

    readonly Option<int> seed = new("--seed") { Description = "The random seed" };

    public FingerprintCommand() : base("fingerprint", "Print a hash of the physics after a minute, to compare between runs and machines")
    {
        Add(seed);
        SetAction(arguments =>
        {
            using var yard = new PhysicsYard(arguments.GetValue(seed));
            for (var i = 0; i < Steps; i++)
                yard.Step();
            Console.WriteLine(yard.Fingerprint());
        });
    }
}
