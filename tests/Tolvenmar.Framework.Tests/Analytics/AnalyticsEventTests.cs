/*
 * Checks how event objects become parameters, how a composite passes calls on, and how a dialog is
 * tracked as a screen. RecordingAnalytics writes down the calls it receives as text, which the
 * tests compare in order.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class AnalyticsEventTests
{
    private readonly RecordingAnalytics _analytics = new();

    [Fact]
    public void An_event_reports_its_marked_properties_then_its_fields_with_inherited_ones_first()
    {
        _analytics.LogEvent(new DeathEvent { Cause = "spike", X = 1.5f, Correction = 2.5f });

        // The property X and the field Correction share the key x. The field is read later, so its
        // 2.5 replaces 1.5, but the key keeps the property's place ahead of Cause.
        Assert.Equal(["play result=lost x=2.5 Cause=spike"], _analytics.Calls);
    }

    [Fact]
    public void A_composite_asks_every_service_even_after_one_has_said_yes()
    {
        var second = new RecordingAnalytics();
        var both = new MultiAnalyticsManager(_analytics, second, new NullAnalyticsManager());

        both.PushScreen("menu");

        Assert.Equal((true, false), (both.PopScreen(), both.PopScreen()));
        // The second service sees both pops, so the composite must not stop at the first true, or
        // the services' screen stacks would drift apart.
        Assert.Equal(["push menu", "pop", "pop"], second.Calls);
    }

    [Fact]
    public void A_tracked_dialog_is_a_screen_for_its_first_showing_only()
    {
        using var host = new HeadlessHost();
        var dialog = Scene.Add(new SceneObject("dialog")).Add(new Dialog());
        _analytics.TrackDialog(dialog, "shop_dialog");

        host.Await(dialog.Show());
        Assert.Equal(["push shop_dialog"], _analytics.Calls);

        host.Await(dialog.Hide());
        // Raises the showing event by hand; a push here would mean that tracking outlived the
        // first hide.
        dialog.DispatchEvent(observer => observer.OnWillShow?.Invoke());
        Assert.Equal(["push shop_dialog", "pop"], _analytics.Calls);
    }

    private abstract class PlayEvent : IAnalyticsEvent
    {
        public string Name => "play";

        [AnalyticsParameter("result")]
        public string Result { get; } = "lost";
    }

    private sealed class DeathEvent : PlayEvent
    {
        [AnalyticsParameter]
        public required string Cause;

        [AnalyticsParameter("x")]
        public required float Correction;

        [AnalyticsParameter("x")]
        public required float X { get; init; }
    }
}
