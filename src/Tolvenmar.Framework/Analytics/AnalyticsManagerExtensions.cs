/*
 * Turns typed events and dialogs into plain calls on an analytics manager. An event object is read
 * by reflection into an ordered dictionary, which goes to the manager's own LogEvent; a dialog is
 * observed, and its showing and hiding become a PushScreen and a PopScreen.
 */
using System.Reflection;

namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IAnalyticsManager"/>.</summary>
public static class AnalyticsManagerExtensions
{
    private const BindingFlags OwnPublicMembers =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static void LogEvent(this IAnalyticsManager manager, string name) => manager.LogEvent(name, []);

    /// <summary>Reports the event with its marked properties, then its marked fields, inherited ones first.</summary>
    public static void LogEvent(this IAnalyticsManager manager, IAnalyticsEvent analyticsEvent)
    {
        // Pushing from the event's own type up to object makes the stack enumerate from the base
        // down, so inherited members come first.
        var lineage = new Stack<Type>();
        for (var type = analyticsEvent.GetType(); type is not null; type = type.BaseType)
        {
            lineage.Push(type);
        }

        var parameters = new OrderedDictionary<string, object>();
        Collect(type => type.GetProperties(OwnPublicMembers), property => property.GetValue(analyticsEvent));
        Collect(type => type.GetFields(OwnPublicMembers), field => field.GetValue(analyticsEvent));
        manager.LogEvent(analyticsEvent.Name, parameters);

        void Collect<T>(Func<Type, T[]> getMembers, Func<T, object?> getValue)
            where T : MemberInfo
        {
            // Reflection promises no order of members, so within each type they are sorted by
            // metadata token to keep the parameters' order stable.
            foreach (var member in lineage.SelectMany(type => getMembers(type).OrderBy(each => each.MetadataToken)))
            {
                if (member.GetCustomAttribute<AnalyticsParameterAttribute>() is { } mark)
                {
                    // When two members share a key, the later one replaces the value but the key
                    // keeps its first place.
                    parameters[mark.Name ?? member.Name] = getValue(member)!;
                }
            }
        }
    }

    /// <summary>Makes the dialog a screen, from when it is about to show until it has first hidden.</summary>
    public static void TrackDialog(this IAnalyticsManager manager, IDialog dialog, string screenName)
    {
        var handle = new ObserverHandle();
        handle.AddObserver(dialog, new DialogObserver
        {
            OnWillShow = () => manager.PushScreen(screenName),
            OnDidHide = () =>
            {
                manager.PopScreen();
                // Ends the observation after the first hide, so that a dialog shown again pushes
                // and pops nothing more.
                handle.Dispose();
            },
        });
    }
}
