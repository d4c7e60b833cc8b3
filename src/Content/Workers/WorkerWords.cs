/*
 * Numbers each text of the workers' interface, so that other code can refer to a text without
 * holding its wording. The numbers run from 9300 to 9331 without a gap and no two are equal; a new
 * text needs a number of its own, or two texts could not be told apart. Being constants, they are
 * copied into the code that uses them at compile time, so a changed number reaches another
 * assembly only when that is rebuilt.
 */
namespace Coilwalker.Content.Workers;

/// <summary>The words of the hired workers: the hire dialog, the worker panel and its pages.</summary>
public static class WorkerWords
{
    public const int Workers = 9300;
    public const int Talk = 9301;
    public const int Hire = 9302;
    public const int NobodyHired = 9303;
    public const int Carries = 9304;
    public const int Stamina = 9305;
    public const int Send = 9306;
    public const int SeeFinds = 9307;
    public const int Rest = 9308;
    public const int OutDigging = 9309;
    public const int Out = 9310;
    public const int Free = 9311;
    public const int FindsBack = 9312;
    public const int DragTheSpade = 9313;
    public const int HowLong = 9314;
    public const int HowWide = 9315;
    public const int StaminaNeeded = 9316;
    public const int DigMap = 9317;
    public const int Back = 9318;
    public const int WhatHeBrought = 9319;
    public const int Sell = 9320;
    public const int SellForMore = 9321;
    public const int NothingFound = 9322;
    public const int AllRight = 9323;
    public const int NoInternet = 9324;
    public const int ServerSilent = 9325;
    public const int TryAgain = 9326;
    public const int Price = 9327;
    public const int TimeLeft = 9328;
    public const int LookingThrough = 9329;
    public const int HirePrice = 9330;

    /// <summary>The developer's button that ends every job; the workers stay hired.</summary>
    public const int CallBack = 9331;
}
