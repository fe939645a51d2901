namespace App;

/// <summary>The program's entry.</summary>
public static class Program
{
    public static int Main() => 0;
}
