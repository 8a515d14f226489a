namespace App;

/// <summary>The game's music and sounds: the keys of the audio service's clip table.</summary>
public enum Audio
{
    BackgroundMusic1,
    BackgroundMusic2,
    BackgroundMusic3,
    BackgroundMusic4,
    BackgroundMusic5,
    BackgroundMusicHard1,
    BackgroundMusicHard2,
    BackgroundMusicHard3,
    Button,
    ClaimReward,
    CollectCoin,
    LevelUp,
    LevelFail,
    CharacterDie,
    JumpFullCircle,
    JumpHaftCircle,
    CheckPoint,
}
