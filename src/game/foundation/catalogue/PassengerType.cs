namespace Kavrin.Game.Foundation;

/// <summary>The kinds of people in the street; "_m" marks a man and "_f" a woman.</summary>
public enum PassengerType
{
    PesarBache_m,
    PesarJavan_m,
    Pirzan_f,
    Pirmard_m,
    Jahel_m,
    DokhtarJavan_f,
    SosanoDokhtaresh_f,
    KargarAfghani_m,
    MardBadansaz_m,
    MardMohtaram_m,
    Motad_m,
    Hoshangi_m,
    New_Boy,
    New_Girl,
}
