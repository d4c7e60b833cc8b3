/*
 * Names the numbers by which the settings code asks the Ui builders for titles, labels and button
 * words. They are plain integers, so the compiler accepts a wrong one without complaint. Being
 * constants, they are also copied into the code that uses them, and another assembly must be
 * rebuilt after a change.
 */
namespace Coilwalker.Content.Online;

/// <summary>The captions of the settings window and of the small windows around the game.</summary>
public static class SettingsWords
{
    public const int Settings = 4801;
    public const int Game = 4802;
    public const int Sound = 4803;
    public const int More = 4804;
    public const int FrameRate = 4805;
    public const int ShowFrameRate = 4806;
    public const int Comments = 4807;
    public const int Subtitles = 4808;
    public const int OldHoles = 4809;
    public const int ShovelAnimation = 4810;
    public const int SoundOn = 4811;
    public const int Music = 4812;
    public const int Detector = 4813;
    public const int Pinpointer = 4814;
    public const int Shovel = 4815;
    public const int DroneSound = 4816;
    public const int VibrateWalking = 4817;
    public const int VibrateDigging = 4818;
    public const int Statistics = 4819;
    public const int Language = 4820;
    /// <summary>
    /// Shared with the rating window, as Rate is, so new wording has to suit a button there too.
    /// </summary>
    public const int WriteToUs = 4821;
    public const int Rate = 4822;
    public const int Chat = 4823;
    public const int StartOver = 4824;
    public const int StartOverQuestion = 4825;
    public const int StartOverWarning = 4826;
    public const int TermsRequest = 4827;
    public const int Accept = 4828;
    public const int ChatTitle = 4829;
    public const int ChatInvitation = 4830;
    public const int Join = 4831;
    public const int DoNotAskAgain = 4832;
    public const int RatingTitle = 4833;
    public const int RatingRequest = 4834;
    public const int NotNow = 4835;
    public const int Developer = 4836;
    public const int CoinsInPurse = 4837;
    public const int Set = 4838;
    public const int UnpackAgain = 4839;
    public const int Sum = 4840;
    /// <summary>
    /// The numbers run without a break from 4801 to 4840 and then jump to here; 4841 to 4860 have
    /// no name in this class.
    /// </summary>
    public const int PutAFindInTheBag = 4861;
}
