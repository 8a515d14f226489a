/*
 * Checks how records are kept as JSON in Preferences and what becomes of them when the game boots
 * again. _economy runs the store, inventory and level services and can be rebooted, with a damaged
 * text put under a key if need be. _data is a separate manager over the same Preferences, so it
 * sees what the services saved. Reading a broken record directly throws, whereas at boot it is
 * reported, set aside and replaced.
 */
using System.Text.Json;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class DataManagerTests : IDisposable
{
    private readonly Economy _economy = new();
    private readonly JsonDataManager _data = new();
    /// <summary>
    /// Its Count is 3 and not zero, so a default cannot be mistaken for an empty record, nor for
    /// the 7 that the tests store.
    /// </summary>
    private readonly Record _fallback = new();

    public void Dispose() => _economy.Dispose();

    [Fact]
    public void A_record_survives_quit_and_boot_as_compact_json()
    {
        new PrefixDataManager(_data, "slot1.").Set("record", new Record { Count = 7 });

        _economy.Reboot();

        Assert.Equal("""{"Count":7,"Note":null}""", Preferences.Get("slot1.record"));
        Assert.Equal(new Record { Count = 7 }, _data.Get("slot1.record", _fallback));
        Assert.Equal(new Record { Count = 7 }, new PrefixDataManager(_data, "slot1.").Load("record", _fallback));
    }

    [Fact]
    public void Get_gives_the_default_only_when_nothing_is_stored()
    {
        Preferences.Set("empty", "");
        Preferences.Set("partial", """{"Note":"x"}""");
        Preferences.Set("broken", "{");

        // Missing and empty give back the very object passed in. The partial record is a new one
        // that keeps the initial Count of 3 for the member its text leaves out.
        Assert.Same(_fallback, _data.Get("missing", _fallback));
        Assert.Same(_fallback, _data.Get("empty", _fallback));
        Assert.Equal(new Record { Note = "x" }, _data.Get("partial", _fallback));
        Assert.Throws<JsonException>(() => _data.Get("broken", _fallback));
    }

    /// <summary>
    /// Most of these are well-formed JSON that still cannot be used: a null where an object
    /// belongs, a missing part, or 99999999999, which is over the 2147483647 an int can hold.
    /// </summary>
    [Theory]
    [InlineData("store_manager", """{"balances":{"coin":""")]
    [InlineData("store_manager", "null")]
    [InlineData("store_manager", "{}")]
    [InlineData("store_manager", """{"balances":null}""")]
    [InlineData("store_manager", """{"balances":{"coin":99999999999}}""")]
    [InlineData("inventory_manager_data", "{}")]
    [InlineData("inventory_manager_data", """{"equipped_items":{"skin":null}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":null}}""")]
    [InlineData("level_manager_data", """{"modes":{"normal":{"levels":[null]}}}""")]
    [InlineData("platform_data", "[]")]
    public void A_damaged_record_is_reported_kept_aside_and_replaced_by_its_default(string key, string text)
    {
        _data.Set("other", new Record { Count = 7 });

        _economy.RebootWith(key, text);

        Assert.Contains($"\"{key}\"", Assert.Single(_economy.Host.Errors));
        Assert.Equal(text, Preferences.Get($"{key}.unreadable-1"));
        // The key must no longer hold the damaged text, or the next boot would trip over it again.
        Assert.NotEqual(text, Preferences.Get(key));
        Assert.Equal(100, _economy.Store.GetBalance("coin"));
        Assert.Equal("plain", _economy.Inventory.GetEquippedItem("skin")?.Id);
        Assert.Equal(1, _economy.Levels.GetMode("normal").UnlockedLevels);
        Assert.Equal(7, _data.Get("other", _fallback).Count);
    }

    [Fact]
    public void Each_damaged_record_set_aside_has_a_slot_of_its_own_and_is_reported_once()
    {
        _economy.RebootWith("store_manager", "first");
        // A boot with nothing newly damaged must add no error and use no slot, so the totals below
        // stay at two.
        _economy.Reboot();
        _economy.RebootWith("store_manager", "second");

        Assert.Equal(2, _economy.Host.Errors.Count());
        Assert.Equal("first", Preferences.Get("store_manager.unreadable-1"));
        Assert.Equal("second", Preferences.Get("store_manager.unreadable-2"));
        Assert.Equal(100, _economy.Store.GetBalance("coin"));
    }

    private sealed record Record
    {
        public int Count { get; init; } = 3;

        public string? Note { get; init; }
    }
}
