/*
 * Queues reports in pairs, one for each side of a meeting, and plays them back in the order they
 * were added. For each report, Deliver gathers the components that should hear it and calls the
 * handler that fits its kind. The queue is emptied once all have been gone through.
 */
using System.Runtime.InteropServices;

namespace Updraft.Engine.Physics.Solver;

enum ReportKind
{
    Contact,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}

/// <summary>
/// Holds a step's contact and trigger reports until the solver is done, and then hands each to the collider's object and to
/// its body's. Handlers may change anything; a collider that they switch off hears no more.
/// </summary>
sealed class ReportQueue
{
    readonly List<Report> reports = new(256);
    readonly List<Component> receivers = [];

    /// <param name="contact">As <paramref name="own"/> sees it.</param>
    public void AddContact(Fixture own, Fixture other, in Contact contact)
    {
        // The contact comes as own sees it, so other gets it mirrored, and hears of it first.
        reports.Add(new Report(ReportKind.Contact, other, own.Collider, contact.Mirrored()));
        reports.Add(new Report(ReportKind.Contact, own, other.Collider, contact));
    }

    public void AddTrigger(ReportKind kind, Fixture trigger, Fixture other)
    {
        reports.Add(new Report(kind, trigger, other.Collider, default));
        reports.Add(new Report(kind, other, trigger.Collider, default));
    }

    public void Deliver()
    {
        foreach (ref readonly var report in CollectionsMarshal.AsSpan(reports))
        {
            if (report.Receiver.IsRemoved)
                continue;

            var owner = report.Receiver.Collider.Object;
            // Copied out, so that handlers may add or remove components while the loop below runs.
            receivers.AddRange(owner.Components);
            // A body on the collider's own object is skipped, or its components would be called
            // twice.
            if (report.Receiver.Carrier.Body is { } body && body.Object != owner)
                receivers.AddRange(body.Object.Components);

            foreach (var component in receivers)
            {
                // Checked before every call, because the handler just run may have stopped this
                // component or removed the receiver.
                if (component.IsRunning && !report.Receiver.IsRemoved)
                    Deliver(report, component);
            }

            receivers.Clear();
        }

        reports.Clear();
    }

    static void Deliver(in Report report, Component component)
    {
        // Caught per component, so that one failing handler is logged and the rest still hear the
        // report.
        try
        {
            switch (report.Kind)
            {
                case ReportKind.Contact:
                    component.OnContact(report.Contact);
                    break;
                case ReportKind.TriggerEnter:
                    component.OnTriggerEnter(report.Other);
                    break;
                case ReportKind.TriggerStay:
                    component.OnTriggerStay(report.Other);
                    break;
                case ReportKind.TriggerExit:
                    component.OnTriggerExit(report.Other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    readonly record struct Report(ReportKind Kind, Fixture Receiver, Collider Other, Contact Contact);
}
