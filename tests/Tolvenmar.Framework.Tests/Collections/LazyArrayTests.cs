/*
 * Runs small scripts against a LazyArray and compares the callbacks it made, in order, with the
 * expected text. The constructor hands the array callbacks that write to _applied, so the list
 * shows what really reached the collection. Unlock alone applies nothing: waiting changes come
 * through with Process.
 */
namespace Tolvenmar.Framework.Tests;

public sealed class LazyArrayTests
{
    private readonly List<string> _applied = [];
    private readonly LazyArray<char, int> _array;

    public LazyArrayTests() => _array = new(Add, key => _applied.Add($"-{key}"));

    /// <summary>
    /// Locks are counted, so two need two unlocks. An add and a remove of one key cancel out in
    /// either order, and clear drops the waiting adds but keeps the removes.
    /// </summary>
    [Theory]
    [InlineData("+a -b", "+a -b")]
    [InlineData("lock +a +b -c unlock", "")]
    [InlineData("lock +a +b -c unlock process", "+a +b -c")]
    [InlineData("lock lock +a unlock process", "")]
    [InlineData("lock +a -a -b +b unlock process", "")]
    [InlineData("lock +a -c clear unlock process", "-c")]
    [InlineData("+P", "+P +p")]
    public void Changes_reach_the_collection_in_order_when_it_is_unlocked(string script, string applied)
    {
        foreach (var word in script.Split(' '))
        {
            Action step = word switch
            {
                ['+', var key] => () => _array.Add(key, 0),
                ['-', var key] => () => _array.Remove(key),
                "lock" => _array.Lock,
                "unlock" => _array.Unlock,
                "clear" => _array.Clear,
                _ => _array.Process,
            };
            step();
        }

        Assert.Equal(applied, string.Join(' ', _applied));
    }

    /// <summary>A capital letter asks for its small one before its own adding is done.</summary>
    private void Add(char key, int data)
    {
        if (char.IsUpper(key))
        {
            // Runs inside the adding of the capital, so the array must hold it back: +P is noted
            // before +p.
            _array.Add(char.ToLowerInvariant(key), data);
        }

        _applied.Add($"+{key}");
    }
}
