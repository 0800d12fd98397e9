namespace Brevanto.Game.Core;

/// <summary>The ten languages. The numbers are saved, and are the order of the records in every text table.</summary>
public enum Language
{
    English,
    Spanish,
    French,
    Italian,
    Portuguese,
    Japanese,
    Chinese,
    Korean,
    German,
    Russian,
}
