namespace Tolvenmar.Engine;

/// <summary>Advances the tweens of one run, in the order they were made.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _advancing = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float delta)
    {
        // A tween made by another's callback begins with the next frame.
        _advancing.AddRange(_tweens);
        _tweens.Clear();
        var survivors = 0;
        foreach (var tween in _advancing)
        {
            Advance(tween, delta);
            if (tween.IsAlive)
            {
                _tweens.Insert(survivors++, tween);
            }
            else
            {
                tween.Kill();
            }
        }

        _advancing.Clear();
    }

    private static void Advance(Tween tween, float delta)
    {
        try
        {
            tween.Advance(delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }
}
