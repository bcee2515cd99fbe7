; An electric arc: `density` crackles a second over a stuttering mains `buzz`, dying away.
; defaults: length=0.5 pitch=2600 density=120 buzz=0.5
instr 1
  iPitch, iDensity, iBuzz passign 4
  iMains = 73.4 ; D, like the music
  aNoise random -1, 1
  aBursts follow2 dust:a(1, iDensity), 0.0001, 0.012
  aCrackle butterbp aNoise * aBursts, iPitch, iPitch * 1.2
  aArc = butterbp(vco2(1, iMains * 2), iPitch * 0.3, iPitch * 0.5) * randomi:a(0, 1, 35) ^ 2
  out butterlp(aCrackle * 2 + aArc * iBuzz, 7000) * transeg:a(0, 0.004, 0, 0.2, p3 - 0.004, -2.5, 0)
endin
