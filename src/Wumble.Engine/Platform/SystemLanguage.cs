/*
 * Names the languages a run can report; AppInfo starts from ChineseSimplified.
 */
namespace Wumble.Engine;

public enum SystemLanguage
{
    Unknown,
    ChineseSimplified,
    ChineseTraditional,
    English,
}
