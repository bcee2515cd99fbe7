; A machine under power. `bright` is how many harmonics are heard; it throbs `throb` times a second.
; In a loop, use whole hertz and let the attack and release overlap.
; defaults: length=2 pitch=D2 glide=1 bright=5 throb=0 attack=0.3 release=0.6
instr 1
  iPitch, iGlide, iBright, iThrob, iAttack, iRelease passign 4
  kPitch expon iPitch, p3, iPitch * iGlide
  aCoils = vco2(1, kPitch) + vco2(0.4, kPitch * 2 + 0.5)
  aWarm = butterlp(aCoils, kPitch * iBright) * (1 + poscil:a(0.35, iThrob))
  out aWarm * linen:a(0.05, iAttack, p3, iRelease)
endin
